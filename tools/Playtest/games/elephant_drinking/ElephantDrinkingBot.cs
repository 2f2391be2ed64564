using ElephantDrink.Scripts;

namespace KeepersDay.Playtest;

/// <summary>
/// Holds the bucket under the stream until it looks full, then carries it round whatever is in the way to the first
/// elephant that is still thirsty, at a walking pace that spills nothing that matters.
/// </summary>
public sealed class ElephantDrinkingBot : Bot
{
    /// <summary>Metres a second: a full bucket moved this fast stays above what an elephant takes.</summary>
    private const float CarrySpeed = 2.2f;

    // Pixels kept from the screen's edge when taking hold of the bucket.
    private const float EdgeMargin = 24;

    private const float LooksFull = 0.97f;

    private readonly List<Vector3> corners = [];

    public override string Folder => "elephant_drinking";

    private static EdBucket Bucket => Scene.Find<EdBucket>()!;

    /// <summary>The nearest elephant that is still thirsty.</summary>
    private static EdBucketTimeLineTriger? Thirsty => Scene.FindAll<EdBucketTimeLineTriger>()
        .Where(zone => !zone.AllStagesComplete)
        .MinBy(zone => Vector3.Distance(zone.Owner.Position, Bucket.Owner.Position));

    /// <summary>Drinks taken by all the elephants together; one on the way to another may drink first.</summary>
    private static int Drunk => Scene.FindAll<EdBucketTimeLineTriger>().Sum(zone => zone.currentStageIndex);

    public override void Win()
    {
        while (Thirsty is { } zone)
        {
            EdInputController input = Scene.Find<EdInputController>()!;
            Player.WaitUntil(() => input.Enabled, patience: 10, what: "the elephant to finish drinking");
            int drunk = Drunk;
            Vector3 offset = Grab();
            if (Bucket.Factor < LooksFull)
            {
                Carry(Stream(), offset);
                Player.WaitUntil(() => Bucket.Factor >= LooksFull, what: "the bucket to fill");
            }

            Carry(zone.Owner.Position, offset);
            Player.Release();
            Player.WaitUntil(() => Drunk > drunk || !input.Enabled, what: "an elephant to drink");
            Player.WaitUntil(() => Drunk > drunk, patience: 10, what: "the drinking to end");
        }

        Player.WaitUntil(() => Shell.IsFinishShown);
    }

    /// <summary>Where the water lands: under the tower's spout.</summary>
    private static Vector3 Stream()
    {
        ParticleSystem stream = Scene.FindAll<ParticleSystem>().Find(each => each.Owner.Name == "WaterJet")!;
        return stream.Owner.Position with { Y = 0 };
    }

    /// <summary>Puts the finger on the bucket's side, and tells how far the ground under it lies from the bucket's foot.</summary>
    private Vector3 Grab()
    {
        Vector3 foot = Bucket.Owner.Position;

        // A bucket left at the screen's edge is taken by the part of it that shows.
        Vector2 pixel = Vector2.Clamp(Player.Sees(foot + Vector3.Up * 0.6f), new Vector2(EdgeMargin), Screen.Size - new Vector2(EdgeMargin));
        Player.Press(pixel);
        Ray ray = Camera.Main!.ScreenToRay(pixel);
        ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance);
        return ray.At(distance) - foot with { Y = 0 };
    }

    private void Carry(Vector3 goal, Vector3 offset)
    {
        Navigation.FindPath(Bucket.Owner.Position, goal, corners);
        Vector3 from = Bucket.Owner.Position;
        foreach (Vector3 corner in corners)
        {
            Player.MoveTo(Player.Sees(corner + offset), Vector3.Distance(from, corner) / CarrySpeed);
            from = corner;
        }

        // The bucket trails the finger a little.
        Player.Wait(0.4f);
    }
}
