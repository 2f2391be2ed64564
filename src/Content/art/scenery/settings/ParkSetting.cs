/*
 * Describes the park by its props, fence and paving alone; ground, water, hills and light stay as
 * `Setting` has them, and it adds no landmarks.
 */
using static KeepersDay.Content.Art.Shrubs;
using static KeepersDay.Content.Art.Sprigs;
using static KeepersDay.Content.Art.Trees;

namespace KeepersDay.Content.Art;

/// <summary>Lawns, paved paths and flowering trees.</summary>
internal sealed class ParkSetting : Setting
{
    public override GroundCover Earth => GroundCover.Paving;

    public override Fence Fence => Fences.Rail;

    /// <summary>
    /// Made once with the setting, so each read returns the same list.
    /// </summary>
    public override IReadOnlyList<Prop> Trees { get; } = [Round, Round, Lime, Lime, Poplar, Blossom];

    public override IReadOnlyList<Prop> Shrubs { get; } = [Bush, Bush, DarkBush, RoseBush, DaisyBush, Rocks.Grey];

    public override IReadOnlyList<Prop> Sprigs { get; } =
        [Tuft, Tuft, Tuft, DarkTuft, DarkTuft, Daisies, Buttercups, Pinks, Violets];

    public override float Woodedness => 0.65f;
}
