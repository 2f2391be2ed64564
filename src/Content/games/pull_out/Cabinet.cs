/*
 * Turns a puzzle's list of pieces into scene objects with colliders, all children of one root that
 * stands on the feeder's legs. The constructor closes the sides and then hands each piece to the
 * method for its type, in list order. Planks and pins share a helper that lays them between two
 * points, while sliders and heaps place themselves. Loose things are also recorded in a list as
 * they are made, which is complete once the constructor returns.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Pull_Out;
using Shared.SoundPart;
using static KeepersDay.Content.Games.PullOut.PullOutProps;

namespace KeepersDay.Content.Games.PullOut;

/// <summary>Builds the upper part of a feeder from its pieces. Everything in it moves in the plane z = 0.</summary>
internal sealed class Cabinet
{
    private const float BallRadius = 0.3f;
    /// <summary>
    /// Wider than a ball's diameter of 0.6, so neighbours in a row start 0.06 apart and do not
    /// overlap.
    /// </summary>
    private const float Spacing = 0.66f;

    // Pins and sliders are thin, so each also has a finger-sized trigger that stands out in front of everything.
    private const float TouchHeight = 0.7f;
    private const float TouchDepth = 1.6f;

    public Cabinet(SceneObject feeder, Piece[] pieces)
    {
        // The root is raised by the leg length, so the points of the pieces, measured from the
        // cabinet's bottom edge, serve as local positions unchanged.
        Root = PullOutProps.Cabinet.AddTo(feeder, new Vector3(0, LegLength, 0));
        foreach (int side in new[] { -1, 1 })
        {
            // Invisible side walls, 1 thick, with their inner faces exactly at HalfWidth. They
            // span from -LegLength to Height, so they also hold in what falls below the cabinet,
            // down to the ground.
            Root.Add(Slippery(new Vector3(side * (HalfWidth + 0.5f), Height / 2 - LegLength / 2, 0), new Vector3(1, Height + LegLength, Depth)));
        }

        foreach (Piece piece in pieces)
        {
            Add(piece);
        }
    }

    public SceneObject Root { get; }

    /// <summary>Each loose thing, with what it is.</summary>
    public List<(Prop Kind, SceneObject Object)> Things { get; } = [];

    /// <summary>Slippery, so that a pin does not drag along what rests on it.</summary>
    public static BoxCollider Slippery(Vector3 center, Vector3 size) => new() { Center = center, Size = size, Friction = 0 };

    private static BoxCollider TouchArea(float middle, float length) =>
        new() { Center = new Vector3(middle, 0, 0), Size = new Vector3(length, TouchHeight, TouchDepth), IsTrigger = true };

    private void Add(Piece piece)
    {
        // A new kind of piece needs a case here, as one without a case is skipped silently.
        switch (piece)
        {
            case Piece.Plank plank:
                AddPlank(plank);
                break;
            case Piece.Pin pin:
                AddPin(pin);
                break;
            case Piece.Platform slider:
                AddSlider(slider);
                break;
            case Piece.Heap heap:
                AddHeap(heap);
                break;
        }
    }

    /// <summary>
    /// Turns the prop about z so that its local x axis runs along the given direction. A pin passes
    /// handle minus tip, so its x starts at the tip and grows towards the handle; a handle straight
    /// to the left gives 180 degrees.
    /// </summary>
    private SceneObject Place(Prop prop, Vector2 at, Vector2 along)
    {
        SceneObject placed = prop.AddTo(Root, new Vector3(at, 0));
        placed.LocalEuler = new Vector3(0, 0, MathF.Atan2(along.Y, along.X) * Maths.ToDegrees);
        return placed;
    }

    private void AddPlank(Piece.Plank plank)
    {
        float length = Vector2.Distance(plank.From, plank.To);
        // The collider is longer than the plank by half a thickness, so it reaches a quarter of a
        // thickness past each end.
        Place(Plank(length), (plank.From + plank.To) / 2, plank.To - plank.From)
            .Add(Slippery(Vector3.Zero, new Vector3(length + Thickness / 2, Thickness, Depth)));
    }

    private void AddPin(Piece.Pin pin)
    {
        const float RingWidth = 0.6f;
        float length = Vector2.Distance(pin.Tip, pin.Handle);
        SceneObject key = Place(Pin(length), pin.Tip, pin.Handle - pin.Tip).Named(pin.Name);
        key.Add(Slippery(new Vector3(length / 2, 0, 0), new Vector3(length, Thickness, Depth)));
        // Covers the shaft and the ring beyond it: for a length of 2 the area is 2.6 long, centred
        // at 1.3, and so runs from the tip at 0 to 2.6.
        key.Add(TouchArea((length + RingWidth) / 2, length + RingWidth));
        key.Add(new PullOutKeyController { activationSound = PullOutSounds.Pull, vibroPattern = Vibrations.Light, disableDistance = 8 });
    }

    private void AddSlider(Piece.Platform slider)
    {
        // The groove hangs on the root, so it stays put while the platform moves. Its centre is
        // half a length along the way: with length 2, way 1 and middle 0 it spans -0.3 to 2.3,
        // just past the platform's centre at both ends of a slide of one length.
        Groove(slider.Length + 0.6f).AddTo(Root, new Vector3(slider.Middle.X + slider.Way * slider.Length / 2, slider.Middle.Y, Depth / 2 - 0.06f));
        SceneObject platform = Slider(slider.Length).AddTo(Root, new Vector3(slider.Middle, 0)).Named(slider.Name).Tilted(slider.Tilt);
        platform.Add(TouchArea(0, slider.Length));
        platform.Add(new PullOutMovingPlatformController
        {
            physicalCollider = platform.Add(Slippery(Vector3.Zero, new Vector3(slider.Length, 0.32f, Depth))),
            localMovingDirection = Vector3.Right * slider.Way,
            activationSound = PullOutSounds.Slide,
            vibroPattern = Vibrations.Light,
        });
    }

    private void AddHeap(Piece.Heap heap)
    {
        // Each row is centred by its own count, so a short last row sits over the gaps. Five
        // things, three across, give x offsets of -0.66, 0 and 0.66 at height 0.3, then -0.33 and
        // 0.33 at 0.9. Across must be at least 1, or Chunk throws.
        foreach ((int row, Prop[] kinds) in heap.Things.Chunk(heap.Across).Index())
        {
            foreach ((int column, Prop kind) in kinds.Index())
            {
                var offset = new Vector2((column - (kinds.Length - 1) / 2f) * Spacing, BallRadius + row * 2 * BallRadius);
                Things.Add((kind, AddThing(kind, heap.Foot + offset)));
            }
        }
    }

    private SceneObject AddThing(Prop kind, Vector2 at)
    {
        SceneObject thing = Root.AddChild(kind.ToString(), new Vector3(at, 0));
        Vector3 size = kind.Mesh.Bounds.Size;
        // Fits the mesh to the ball: the mean of its width and height becomes 0.63, a little over
        // the collider's 0.6. A mesh of 1 by 0.8 is scaled by 0.7. A cactus keeps a fixed scale
        // instead.
        float scale = kind == Cactus ? 1.05f : 2.1f * BallRadius / ((size.X + size.Y) / 2);
        // Shifts the mesh by its scaled centre, so that it turns about the middle of the sphere
        // collider even if its own origin lies elsewhere.
        kind.AddTo(thing, -kind.Mesh.Bounds.Center * scale, scale: scale);
        thing.Tilted(kind == Meatball ? 40 : 0);
        thing.Add(new SphereCollider { Radius = BallRadius, Friction = 0.15f, Bounce = 0.1f });
        // Leaves only movement in x and y and spin about z; without these locks a knock could push
        // things out of the plane.
        thing.Add(new RigidBody { Locks = MotionLocks.PositionZ | MotionLocks.RotationX | MotionLocks.RotationY, Drag = 0.15f, AngularDrag = 0.8f });
        thing.Add(new PullOutReactTraker());
        thing.Add(new OnCollisionSound { hitSound = PullOutSounds.Knock, minDistanceToNext = 0.8f });
        return thing;
    }
}
