/*
 * Turns a list of cells into points in the stage's space and builds two helpers from them under
 * the rules object. The hand gets a looping clip of offsets from the first point, which the
 * Tutorial component holds through its animator. The line gets the same way as a curve in a frame
 * laid from the first point to the last, which MovingLine draws with a scrolling arrow texture.
 */
using AnimalPath;
using HippoFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalPath;

/// <summary>
/// The first level's help: a hand that drags along the way, and a line of arrows that creeps along it, both gone once
/// the board is won.
/// </summary>
internal static class PathHint
{
    private const float SecondsPerCell = 0.32f;
    /// <summary>
    /// Pause in seconds, used both before the drag starts and after it ends.
    /// </summary>
    private const float Rest = 0.6f;
    private const float HandHeight = 0.15f;
    private const float LineHeight = 0.1f;
    private const int PointsPerCell = 6;

    /// <summary>
    /// Needs at least two cells, with the last apart from the first, since the line takes its
    /// direction from the one to the other. A cell's Y becomes z. The board's local position can
    /// serve as origin because the board and the rules are both children of the stage, and the
    /// rules have no offset.
    /// </summary>
    public static void Add(SceneObject rules, GameField3D board, (int X, int Y)[] cells)
    {
        Vector3 origin = board.Owner.LocalPosition;
        Vector3[] points = [.. cells.Select(cell => origin + new Vector3(cell.X, 0, cell.Y))];
        AddHand(rules, points);
        AddLine(rules, points);
    }

    private static void AddHand(SceneObject rules, Vector3[] points)
    {
        WorldCanvas billboard = rules.AddBillboard("Hint hand", points[0] + new Vector3(0, HandHeight, 0), unitsPerHundred: 0.42f);
        TutorialHand hand = billboard.AddHand(HandGesture.Touch);
        SceneObject circle = PathProps.Ring.AddTo(rules, points[0] + new Vector3(0, 0.02f, 0), scale: 1.2f).Named("Hint circle");

        // Four cells give a drag of 3 * 0.32 = 0.96 s and a clip of 0.96 + 1.2 = 2.16 s, with keys
        // at 0, 0.6, 0.92, 1.24, 1.56 and 2.16.
        float drag = (points.Length - 1) * SecondsPerCell;
        var keys = new List<Key<Vector3>> { (0, Vector3.Zero), (Rest, Vector3.Zero) };
        keys.AddRange(points.Skip(1).Select((point, i) => new Key<Vector3>(Rest + (i + 1) * SecondsPerCell, point - points[0], Ease.InOut)));
        // Repeats the last offset, so the hand rests on the goal before the loop takes it back to
        // the start.
        keys.Add((drag + 2 * Rest, points[^1] - points[0]));
        AnimationClip clip = AnimationClip.Looping("Hint drag", drag + 2 * Rest).Move(AnimationClip.Self, [.. keys]);
        var graph = new AnimatorGraph();
        graph.State("Drag", clip);
        Animator animator = billboard.Owner.Add(new Animator { Graph = graph, Enabled = false });

        rules.Add(new Tutorial { animator = animator, FingerImage = hand.Owner, CircleImage = circle });
    }

    private static void AddLine(SceneObject rules, Vector3[] points)
    {
        Vector3 start = points[0] + new Vector3(0, LineHeight, 0);
        Vector3 end = points[^1] + new Vector3(0, LineHeight, 0);
        // The curve is stored relative to the frame from start to end, so the points go through
        // that frame's inverse first.
        Matrix4x4.Invert(AnimationCurve3D.Frame(start, end - start), out Matrix4x4 toUnit);
        Vector3[] unit = [.. points.Select(point => Vector3.Transform(point + new Vector3(0, LineHeight, 0), toUnit))];
        // Spreads the corners evenly over 0 to 1 by index: four points fall at 0, 1/3, 2/3 and 1.
        float Time(int i) => (float)i / (unit.Length - 1);
        var curve = new AnimationCurve3D(
            Curve.Lines([.. unit.Select((point, i) => (Time(i), point.X))]),
            Curve.Lines([.. unit.Select((point, i) => (Time(i), point.Y))]),
            Curve.Lines([.. unit.Select((point, i) => (Time(i), point.Z))]));

        SceneObject line = rules.AddChild("Hint line");
        line.Add(new LineRenderer
        {
            Material = new Material { Texture = Arrows(), Shading = Shading.Unlit, Blending = Blending.Alpha },
            Width = 0.26f,
            StartColor = Color.Hex(0xFFF3B0).Faded(0.8f),
            EndColor = Color.Hex(0xFFF3B0).Faded(0.8f),
            Facing = Vector3.Up,
            TileLength = 0.5f,
            CastsShadow = false,
        });
        // Six steps per cell plus the closing point: four cells give 19 points, so even sampling
        // lands on each corner and does not cut it.
        line.Add(new MovingLine { DrawL = curve, startPosition = start, endPosition = end, pointCount = (points.Length - 1) * PointsPerCell + 1, scrollSpeed = 6 });
    }

    /// <summary>White chevrons on nothing, pointing along the texture's x; premultiplied, as the renderer blends.</summary>
    private static Texture Arrows() => Bakery.Get("path hint arrows", () =>
    {
        const int Width = 64;
        const int Height = 32;
        var texture = new Texture(Width, Height) { Repeats = true };
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float across = MathF.Abs(y - (Height - 1) / 2f);
                // Slants the band back as the row leaves the middle: it covers x 30 to 41 in the
                // middle rows but 17 to 28 in the outermost, which makes a tip towards +x.
                float along = x - 30 + across * 0.9f;
                float alpha = along is >= 0 and < 12 ? 1 : 0;
                int at = 4 * (y * Width + x);
                byte value = (byte)(alpha * 255);
                (texture.Pixels[at], texture.Pixels[at + 1], texture.Pixels[at + 2], texture.Pixels[at + 3]) = (value, value, value, value);
            }
        }

        texture.MarkChanged();
        return texture;
    });
}
