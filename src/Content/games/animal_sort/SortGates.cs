/*
 * Walks the chain of forks outwards from the spawn point and gives each one a swinging leaf, a
 * trigger zone and two mouth triggers. The leaves are gathered in walking order and handed to one
 * controller on the shared root, which also carries the zones' colliders. A leaf's hinge and its
 * two poses follow from the direction in which animals approach, so the walk carries the previous
 * centre along.
 */
using AnimalsSort;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>
/// The gates of every fork, swung together by one controller, with the zone round each fork in which taps are refused
/// and the triggers just past them at which residents hear who goes by.
/// </summary>
internal static class SortGates
{
    private const float LeafLength = 1.55f;
    private const float HingeAhead = 0.85f;
    private const float Overshoot = 12;
    private const float ZoneSize = 2.5f;

    public static FenceController Build(SceneObject stage, Vector2 spawn, Fork first, SortEffects effects)
    {
        SceneObject root = stage.AddChild("Gates");
        var gates = new List<FenceObject>();
        int number = 0;
        Vector2 from = spawn;
        for (Fork? fork = first; fork is not null; number++)
        {
            gates.Add(Leaf(root, fork, from));
            Zone(root, fork);
            // The first fork's triggers have no number and the second's have 1, so two forks give
            // FenceLeft, FenceRight, FenceLeft1 and FenceRight1.
            Mouths(root, fork, number == 0 ? "" : $"{number}");
            from = fork.Center;
            // A fork on the right is taken before one on the left, as in SortLevel.Forks; the walk
            // ends where both ways lead to pens.
            fork = fork.Right as Fork ?? fork.Left as Fork;
        }

        root.Add(new FenceInputController());
        return root.Add(new FenceController
        {
            FenceRotation = [.. gates],
            VibroPattern = Vibrations.Tick,
            soundEventReceiver = root.AddSoundReceiver(),
            soundFenceGate = effects.GateSound,
        });
    }

    /// <summary>Turned to the left pose it bars the right-hand way, and the other way round.</summary>
    private static FenceObject Leaf(SceneObject root, Fork fork, Vector2 from)
    {
        // The fork must not lie on the point before it, since a zero vector has no direction.
        Vector2 ahead = Vector2.Normalize(fork.Center - from);
        Vector2 hinge = fork.Center + ahead * HingeAhead;
        float barsRight = YawTowards(Bar(fork, fork.Right) - hinge);
        float barsLeft = YawTowards(Bar(fork, fork.Left) - hinge);
        SceneObject pivot = root.AddChild("Gate", hinge.At());
        pivot.LocalEuler = new Vector3(0, barsRight, 0);
        Gates.Swinging(LeafLength, Paints.Red).AddTo(pivot);
        // The sign of the turn from one pose to the other makes each recoil run past its own pose,
        // away from the other. With barsRight at 45 and barsLeft at 135 the swing is -1, and the
        // recoils are 33 and 147.
        float swing = MathF.Sign(Maths.DeltaAngle(barsLeft, barsRight));
        return new FenceObject
        {
            FenceRotation = pivot,
            SpeedRotation = 9,
            SpeedRotationRecoil = 14,
            SpeedRotationRecoil1 = 8,
            MoveFenceSettings =
            [
                new MoveFenceSettings { MoveVariant = FenceDirection.Left, Rotation = new(0, barsRight, 0), RotationRecoil = new(0, barsRight + swing * Overshoot, 0) },
                new MoveFenceSettings { MoveVariant = FenceDirection.Direct, Rotation = new(0, barsLeft, 0), RotationRecoil = new(0, barsLeft - swing * Overshoot, 0) },
            ],
        };
    }

    /// <summary>The point beside the fork at which the leaf's end closes a way.</summary>
    private static Vector2 Bar(Fork fork, Way side) => fork.Center + Vector2.Normalize(side.Entrance - fork.Center) * 0.55f
        - Vector2.Normalize(fork.Center - fork.Mouth(side)) * 0.1f;

    /// <summary>
    /// Yaw 0 points along +x, and z is negated: (0, 1) gives -90 and (0, -1) gives 90.
    /// </summary>
    private static float YawTowards(Vector2 direction) => MathF.Atan2(-direction.Y, direction.X) * Maths.ToDegrees;

    private static void Zone(SceneObject root, Fork fork) =>
        root.Add(new BoxCollider { Center = fork.Center.At(0.6f), Size = new Vector3(ZoneSize, 1.2f, ZoneSize), IsTrigger = true });

    private static void Mouths(SceneObject root, Fork fork, string suffix)
    {
        foreach ((string side, Way way) in new[] { ("Left", fork.Left), ("Right", fork.Right) })
        {
            SceneObject mouth = root.AddChild($"Fence{side}{suffix}", fork.Mouth(way).At(0.6f));
            mouth.Add(new BoxCollider { Size = new Vector3(1, 1.2f, 1), IsTrigger = true });
            mouth.Add(new global::HippoFeeding.CollisionController());
        }
    }
}
