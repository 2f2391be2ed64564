/*
 * Turns a stage's safe way into a tutorial hint. The way's points are moved into the frame spanned
 * by start and goal, stored as three curves, and given to DrawLineTutorial with the same two ends,
 * so that it can place them in the world again.
 */
using DrawLineAnimals;
using HippoFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>The first level's hints: a glowing trail along the safe way, and a finger that runs along it.</summary>
internal static class KeeperHints
{
    private const float HintHeight = 0.04f;

    public static TutorialDrawLine Add(StageBuilder stage)
    {
        Vector3 start = stage.World(stage.Stage.Start);
        Vector3 end = stage.World(stage.Stage.Goal);
        // Inverted because the curve needs points in the frame's own space, whereas the safe way
        // is given on the stage.
        Matrix4x4.Invert(AnimationCurve3D.Frame(start, end - start), out Matrix4x4 toUnit);
        Vector3[] way = [.. stage.Stage.SafeWay.Select(point => Vector3.Transform(stage.World(point, HintHeight), toUnit))];
        (float, float)[] Along(Func<Vector3, float> axis) => [.. way.Select((point, i) => ((float)i / (way.Length - 1), axis(point)))];
        var curve = new AnimationCurve3D(Curve.Lines(Along(point => point.X)), Curve.Lines(Along(point => point.Y)), Curve.Lines(Along(point => point.Z)));

        // The parent of Start is the stage's root, so the hint is not among the objects that
        // Switched turns on and off.
        SceneObject hint = stage.Start.Parent!.AddChild("Hint");
        hint.Add(new LineRenderer { Width = 0.22f, Facing = Vector3.Up, StartColor = Color.Hex(0xFFFFFF) with { A = 0.8f }, EndColor = Color.Hex(0xFFF2A8) with { A = 0.5f }, Material = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha } });
        WorldCanvas finger = hint.AddBillboard("Finger", Vector3.Zero, unitsPerHundred: 0.6f);
        finger.AddHand(HandGesture.Touch);
        hint.Add(new DrawLineTutorial { DrawL = curve, startPosition = start, endPosition = end, pointCount = 40, hand = finger.Owner, flyTime = 2.2f });
        return new TutorialDrawLine { Tutorial = hint, EndPosition = end };
    }
}
