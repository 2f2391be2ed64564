/*
 * Describes the savannah: its ground, props and low fence of rope, a warm light of its own, and a
 * few landmarks set behind the scene.
 */
using static KeepersDay.Content.Art.Shrubs;
using static KeepersDay.Content.Art.Sprigs;
using static KeepersDay.Content.Art.Trees;

namespace KeepersDay.Content.Art;

/// <summary>Golden grass, flat-topped trees and red rocks under a late sun.</summary>
internal sealed class SavannahSetting : Setting
{
    public override GroundCover Ground => GroundCover.DryGrass;

    public override GroundCover Earth => GroundCover.RedEarth;

    public override Prop Rock => Rocks.Red;

    public override Fence Fence => Fences.Rope;

    public override IReadOnlyList<Prop> Trees { get; } = [Acacia, Acacia, Acacia, Baobab];

    public override IReadOnlyList<Prop> Shrubs { get; } = [DryBush, DryBush, TallGrass, TallGrass, Aloe, Rocks.Red];

    public override IReadOnlyList<Prop> Sprigs { get; } =
        [DryTuft, DryTuft, DryTuft, OliveTuft, OliveTuft, OliveTuft, Poppies, Rocks.Pebbles];

    public override float Woodedness => 0.22f;

    public override Color Hills => Color.Hex(0xE0A565);

    /// <summary>
    /// Whatever is not named here, such as the haze distances, keeps the value `Lighting` starts
    /// with. The sun's direction points downwards and has a length of almost 1.
    /// </summary>
    protected override Lighting NewLighting() => new()
    {
        SunDirection = new Vector3(0.55f, -0.72f, 0.42f),
        SunColor = Color.Hex(0xFFE8B8),
        SkyLight = Color.Hex(0xD2CDF0),
        GroundLight = Color.Hex(0xC2A27E),
        Zenith = Color.Hex(0x55C0FA),
        Horizon = Color.Hex(0xFFF2CE),
    };

    /// <summary>
    /// Each `Place` hands back the landscape, so the calls chain. The same red rock stands here
    /// three times, and the differing yaws and scales, from 3.8 down to 1.6, keep it from looking
    /// repeated.
    /// </summary>
    protected override void AddLandmarks(Landscape land) => land
        .Place(Rocks.Red, land.Behind(3.2f, 5.6f), yaw: 20, scale: 3.8f)
        .Place(Rocks.Red, land.Behind(1.3f, 4.4f), yaw: 140, scale: 2.1f)
        .Place(Rocks.Red, land.Behind(4.6f, 3.6f), yaw: 250, scale: 1.6f)
        .Place(Rocks.TermiteMound, land.Behind(-0.9f, 2.4f))
        .Place(Acacia, land.Behind(-3, 3.6f), scale: 1.05f);
}
