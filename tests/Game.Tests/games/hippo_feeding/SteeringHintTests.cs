using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>The steering tutorial with the pill's hint up beside it, on screens from the narrowest to the widest.</summary>
public sealed class SteeringHintTests : HintLayout
{
    private const string DragHint = "Drag to turn the hippo's head";

    /// <summary>The shapes of a phone's screen, and a tall narrow window's; a wide window shows the widest of them.</summary>
    public static TheoryData<float> Shapes => [9f / 21, 280f / 640, 9f / 16, 3f / 4];

    /// <summary>The crown and the sides of the head at rest, in the hippo's own space.</summary>
    private static readonly Vector3[] HeadEdges = [new(-0.75f, 1.5f, 1.2f), new(0.75f, 1.5f, 1.2f), new(0, 2.1f, 0.9f)];

    // The face is found from the zones of the nose and the jaw, which follow the head as it turns and bobs, and the head's
    // crown and sides; the lips' zone is left out, since it is hung with the mouth wide open and reaches below the chin.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheHintAndTheHandKeepOffTheHipposFace(float aspect) => Isolated.Run(() =>
    {
        using Playthrough run = Start("HippoFirstBites", aspect);
        run.Player.WaitUntil(() => Shown(DragHint) is not null && Shown(PillHint) is not null, patience: 25, what: "the hint and the pill's");
        for (int look = 0; look < 8; look++)
        {
            run.Player.Wait(0.25f);
            AssertLaidOut();
            Rect face = Face(Scene.Find<HippoController>()!);
            (string What, Rect Box)[] tutorial = [(DragHint, Shown(DragHint)!.Placed), .. ShownHands()];
            foreach ((string what, Rect box) in tutorial)
            {
                Assert.False(Overlap(box, face), $"\"{what}\" at {box} lies on the hippo's face at {face}");
            }
        }
    });

    private static Rect Face(HippoController hippo)
    {
        IEnumerable<Vector3> points = hippo.Owner.GetAllInChildren<Collider>()
            .Where(zone => zone != hippo.openColl && zone.Owner.Tag is HippoTags.HippoNose or HippoTags.MouthPart)
            .SelectMany(zone => Corners(zone.Bounds))
            .Concat(HeadEdges.Select(hippo.Owner.ToWorld));
        Vector2[] pixels = [.. points.Select(point => Camera.Main!.WorldToScreen(point).XY)];
        return Rect.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    private static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(corner => new Vector3(
        (corner & 1) == 0 ? box.Min.X : box.Max.X,
        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
        (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
}
