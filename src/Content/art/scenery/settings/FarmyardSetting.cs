/*
 * Describes the farmyard through the properties that `Setting` asks for, and adds its landmarks in
 * `AddLandmarks`. Places there are given to `land.Behind` as a sideways offset and a distance
 * back.
 */
using static KeepersDay.Content.Art.Shrubs;
using static KeepersDay.Content.Art.Sprigs;
using static KeepersDay.Content.Art.Trees;

namespace KeepersDay.Content.Art;

/// <summary>A paddock before a red barn, with hay, sunflowers and an orchard.</summary>
internal sealed class FarmyardSetting : Setting
{
    public override GroundCover Ground { get; } =
        new(Color.Hex(0x9BD450), Color.Hex(0xBCE56A), Color.Hex(0x78BC45), GroundMarks.Blades);

    public override GroundCover Earth => GroundCover.Straw;

    public override Fence Fence => Fences.Picket;

    public override IReadOnlyList<Prop> Trees { get; } = [Orchard, Orchard, Lime, Poplar];

    public override IReadOnlyList<Prop> Shrubs { get; } =
        [Bush, Bush, Bush, Bush, DarkBush, DaisyBush, DaisyBush, RoseBush, Farm.HayBale, Rocks.Grey];

    public override IReadOnlyList<Prop> Sprigs { get; } =
        [Tuft, Tuft, Tuft, DarkTuft, DarkTuft, Daisies, Buttercups, Poppies];

    public override float Woodedness => 0.5f;

    public override Color Hills => Color.Hex(0x92CE55);

    protected override void AddLandmarks(Landscape land)
    {
        // The oval of bare earth is centred here, and the barn, silo, hay and timber are set
        // around it; move them along with it.
        Vector2 yard = land.Behind(-0.4f, 4.2f);
        land.Patch(Plot.Oval(yard.X, yard.Y, 10, 6))
            .Place(Barn.Red, land.Behind(-1.3f, 5.6f), yaw: -12)
            .Place(Farm.Silo, land.Behind(2.5f, 6.6f))
            .Place(Farm.HayRoll, land.Behind(2.3f, 3.4f), yaw: 25)
            .Place(Farm.HayBale, land.Behind(3.6f, 2.8f), yaw: -20)
            .Place(Timber.Barrel, land.Behind(-3.5f, 2.7f))
            .Place(Timber.Crate, land.Behind(-4.4f, 3), yaw: 20, scale: 0.85f);
        // The gap between -2.6 and 1.4 keeps the sunflowers from hiding the barn, which stands
        // further back at -1.3.
        foreach (float x in (float[])[-5.2f, -4.5f, -2.6f, 1.4f, 2.1f, 4.4f, 5.1f])
        {
            // Turn and size come from x, not from dice, so the row is the same each time: yaw
            // stays within about 31 degrees either way, scale between 1 and 1.3.
            land.Place(Sunflower, land.Behind(x, 1.1f), yaw: 6 * x, scale: 1.15f + 0.15f * MathF.Sin(9 * x));
        }
    }
}
