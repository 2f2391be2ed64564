using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>
/// The steering tutorial with the pill's hint up beside it, on screens from the narrowest to the widest: it keeps off the
/// face with room to spare, and its hand sways about the middle of the screen, narrowing its sway beside the pill.
/// </summary>
public sealed class SteeringHintTests : HintLayout
{
    private const string DragHint = "Drag to turn the hippo's head";

    /// <summary>The shapes of a phone's screen, and a tall narrow window's; a wide window shows the widest of them.</summary>
    public static TheoryData<float> Shapes => [9f / 21, 280f / 640, 9f / 16, 3f / 4];

    /// <summary>
    /// The least room, in metres at the hippo's face, between the hint and the face: above the head, as on tall screens,
    /// the hint has some 0.45 m, and under the open chin, where a wide screen first lays it, it once had a tenth of that.
    /// </summary>
    private const float LeastRoom = 0.35f;

    /// <summary>The crown and the sides of the head at rest, in the hippo's own space.</summary>
    private static readonly Vector3[] HeadEdges = [new(-0.75f, 1.5f, 1.2f), new(0.75f, 1.5f, 1.2f), new(0, 2.1f, 0.9f)];

    // The face is found from the zones of the nose and the jaw, which follow the head as it turns and bobs, and the head's
    // crown and sides; the lips' zone is left out, since it is hung with the mouth wide open and reaches below the chin.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheHintAndTheHandKeepOffTheHipposFaceAndTheHintKeepsItsRoom(float aspect) => Isolated.Run(() =>
    {
        using Playthrough run = Start("HippoFirstBites", aspect);
        run.Player.WaitUntil(() => Shown(DragHint) is not null && Shown(PillHint) is not null, patience: 25, what: "the hint and the pill's");
        for (int look = 0; look < 8; look++)
        {
            run.Player.Wait(0.25f);
            AssertLaidOut();
            HippoController hippo = Scene.Find<HippoController>()!;
            Rect face = Face(hippo), hint = Shown(DragHint)!.Placed;
            (string What, Rect Box)[] tutorial = [(DragHint, hint), .. ShownHands()];
            foreach ((string what, Rect box) in tutorial)
            {
                Assert.False(Overlap(box, face), $"\"{what}\" at {box} lies on the hippo's face at {face}");
            }

            float room = Separation(hint, face) / PixelsPerMetre(hippo);
            Assert.True(room >= LeastRoom, $"The hint at {hint} keeps only {room:0.00} m from the hippo's face at {face}");

            TutorialHand hand = Scene.FindAll<TutorialHand>().Single(each => each.IsShown);
            Assert.InRange(hand.Placed.Center.X, (Screen.Width / 2f) - 2, (Screen.Width / 2f) + 2);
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

    // How far apart two boxes lie, across the way that parts them most.
    private static float Separation(Rect a, Rect b) =>
        new[] { b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y, b.Min.X - a.Max.X, a.Min.X - b.Max.X }.Max();

    private static float PixelsPerMetre(HippoController hippo) =>
        Camera.Main!.WorldToScreen(hippo.Owner.ToWorld(new Vector3(0, 1, 1.2f))).Y
        - Camera.Main!.WorldToScreen(hippo.Owner.ToWorld(new Vector3(0, 0, 1.2f))).Y;

    private static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(corner => new Vector3(
        (corner & 1) == 0 ? box.Min.X : box.Max.X,
        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
        (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
}
