using static KeepersDay.Content.Art.Shrubs;
using static KeepersDay.Content.Art.Sprigs;
using static KeepersDay.Content.Art.Trees;

namespace KeepersDay.Content.Art;

/// <summary>A flowering meadow beside a lake with reeds and a jetty.</summary>
internal sealed class PondSetting : Setting
{
    public override Fence? Fence => null;

    public override IReadOnlyList<Prop> Trees { get; } = [Round, Round, Lime, Lime, Poplar, Blossom];

    public override IReadOnlyList<Prop> Shrubs { get; } = [Bush, Bush, DarkBush, RoseBush, Reeds, Fern, Rocks.Grey];

    public override IReadOnlyList<Prop> Sprigs { get; } =
        [Tuft, Tuft, Tuft, DarkTuft, DarkTuft, Daisies, Pinks, Violets, Rocks.Pebbles];

    public override float Woodedness => 0.75f;

    protected override void AddLandmarks(Landscape land)
    {
        Vector2 middle = land.Behind(-1, 3.7f);
        var lake = Plot.Oval(middle.X, middle.Y, 10, 5.2f, wobble: 0.3f);

        // A scene that has brought its own water here needs no second lake.
        if (land.IsFree(middle, 2.9f))
        {
            land.Pond(lake).Place(Timber.Jetty, land.Behind(1.2f, 2), yaw: -12);
        }
    }
}
