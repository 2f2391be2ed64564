/*
 * Describes the jungle and builds its waterfall scene. `AddLandmarks` lays the pool, stacks rocks
 * from `Cliff` behind it, greens them from `Ledges` and hangs the fall in front. The two tables
 * and the numbers in the method share the same offsets, so they have to be changed together.
 */
using static KeepersDay.Content.Art.Shrubs;
using static KeepersDay.Content.Art.Sprigs;
using static KeepersDay.Content.Art.Trees;

namespace KeepersDay.Content.Art;

/// <summary>A clearing among palms and big leaves, with a waterfall behind it.</summary>
internal sealed class JungleSetting : Setting
{
    private static readonly (float X, float Distance, Vector3 Size)[] Cliff =
    [
        (0.6f, 6.2f, new(4.2f, 4.6f, 3.2f)),
        (-1.5f, 5.5f, new(3, 5.6f, 3)),
        (2.8f, 5.4f, new(3, 5.2f, 3)),
        (-2.7f, 4.4f, new(2, 2.6f, 2)),
        (3.9f, 4.2f, new(1.8f, 2.2f, 1.8f)),
    ];

    /// <summary>
    /// Most entries repeat the place of a rock in `Cliff`, give or take 0.1, with a height to lift
    /// the plant onto it. The one at 1.9 sits almost on the ground.
    /// </summary>
    private static readonly (float X, float Height, float Distance)[] Ledges =
        [(-1.4f, 3.3f, 5.4f), (2.7f, 3.1f, 5.3f), (-2.7f, 1.5f, 4.4f), (1.9f, 0.1f, 4.2f), (3.9f, 1.3f, 4.2f)];

    public override GroundCover Ground => GroundCover.Moss;

    public override GroundCover Earth => GroundCover.Soil;

    public override WaterColors Water => WaterColors.Lagoon;

    public override Prop Rock => Rocks.Mossy;

    public override Fence Fence => Fences.Bamboo;

    /// <summary>
    /// Inside this class `Trees` means the property, so the class of that name has to be reached
    /// through `Art`.
    /// </summary>
    public override IReadOnlyList<Prop> Trees { get; } = [Palm, Palm, Art.Trees.Jungle];

    public override IReadOnlyList<Prop> Shrubs { get; } =
        [Fern, Fern, BroadLeaves, BroadLeaves, BroadLeaves, Bromeliad, DarkBush, Bush];

    public override IReadOnlyList<Prop> Sprigs { get; } =
        [Tuft, Tuft, Tuft, Tuft, DarkTuft, DarkTuft, DarkTuft, Pinks, Violets, Toadstool];

    public override float Woodedness => 0.7f;

    public override float Undergrowth => 1;

    public override Color Hills => Color.Hex(0x2FA268);

    protected override Lighting NewLighting() => new()
    {
        SunColor = Color.Hex(0xFFF0B4),
        SkyLight = Color.Hex(0xB2D8EC),
        GroundLight = Color.Hex(0x86A486),
        Zenith = Color.Hex(0x54C2E8),
        Horizon = Color.Hex(0xC8F4E2),
        HazeStart = 22,
        HazeEnd = 130,
    };

    protected override void AddLandmarks(Landscape land)
    {
        Vector2 pool = land.Behind(0.6f, 3.3f);
        // A scene may already have something standing here, in which case no pond is dug.
        if (land.IsFree(pool, 0))
        {
            land.Pond(Plot.Oval(pool.X, pool.Y, 5.6f, 3.2f));
        }

        foreach ((float x, float distance, Vector3 size) in Cliff)
        {
            // One rock serves for the whole cliff; a yaw taken from x, 42 degrees at 0.6 and -105
            // at -1.5, shows a different side of it each time.
            land.Scatter.Add(Rocks.Mossy, land.Behind(x, distance).At(), yaw: 70 * x, size);
            // Half the width serves as the radius: a rock 4.2 wide keeps 2.1 round its middle
            // clear.
            land.KeepClear([land.Behind(x, distance)], size.X / 2);
        }

        foreach ((float x, float height, float distance) in Ledges)
        {
            land.Scatter.Add(x > 0 ? Fern : BroadLeaves, land.Behind(x, distance).At(height), yaw: 40 * x);
        }

        land.Scatter.Add(Bromeliad, land.Behind(-2.3f, 2.2f).At(), scale: 1.2f);
        land.Scatter.Add(BroadLeaves, land.Behind(3.6f, 2.2f).At());
        land.Place(Palm, land.Behind(-3.6f, 2.6f));
        // Shares the pool's x of 0.6 and stands 0.6 behind its middle, so the water comes down
        // into the pool.
        Waters.Fall(land.Root, land.Behind(0.6f, 3.9f).At(), width: 1.7f, height: 3.1f, Water);
    }
}
