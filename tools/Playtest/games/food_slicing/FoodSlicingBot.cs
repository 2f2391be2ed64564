using Shared;
using Food = FoodSlicer.FoodSlicer;

namespace KeepersDay.Playtest;

/// <summary>
/// Swipes across food that it sees on screen, once a piece has flown long enough to be cut and hangs near the top of
/// its flight, where it moves slowest.
/// </summary>
public sealed class FoodSlicingBot : Bot
{
    /// <summary>A new piece cannot be cut in its first second; the bot waits a little longer to be sure.</summary>
    private const float LeastAge = 1.15f;
    private const float SlowEnough = 2.5f;
    private const float SwipeReach = 320;
    private const float SwipeSeconds = 0.14f;
    private const float Patience = 90;

    private readonly Dictionary<Food, float> firstSeen = [];

    public override string Folder => "food_slicing";

    public override void Win()
    {
        Player.KeepOn(SwipeSomething, () => Shell.IsFinishShown, Patience, "the animal to be full");
    }

    private void SwipeSomething()
    {
        if (Target() is not { } food)
        {
            Player.WaitFrame();
            return;
        }

        Vector2 seen = Player.Sees(food.Owner.Position);
        float reach = MathF.Min(SwipeReach, MathF.Min(seen.X, Screen.Width - seen.X) - 1);
        Player.Press(seen - new Vector2(reach, 0));
        Player.MoveTo(seen + new Vector2(reach, 0), SwipeSeconds);
        Player.Release();
        firstSeen[food] = Clock.Now;
    }

    /// <summary>The piece to cut next: old enough, slow enough and on the screen; during the freeze, the frozen one.</summary>
    private Food? Target()
    {
        bool frozen = PauseController.IsPaused;
        Food? best = null;
        foreach (Food food in Scene.FindAll<Food>())
        {
            float seen = firstSeen.TryAdd(food, Clock.Now) ? Clock.Now : firstSeen[food];
            Vector2 pixel = Player.Sees(food.Owner.Position);
            RigidBody body = food.Require<RigidBody>();
            float speed = MathF.Abs(body.Velocity.Y);
            bool ready = frozen || (Clock.Now - seen > LeastAge && speed < SlowEnough);
            // What lies caught in a bowl is the animal's already.
            if (ready && !body.IsKinematic && food.SlicesCount < food.maxSlicesCount && IsWellInside(pixel) && !food.IsSlicing)
            {
                best ??= food;
            }
        }

        return best;
    }

    private static bool IsWellInside(Vector2 pixel) =>
        pixel.X > 60 && pixel.X < Screen.Width - 60 && pixel.Y > 200 && pixel.Y < Screen.Height - 420;
}
