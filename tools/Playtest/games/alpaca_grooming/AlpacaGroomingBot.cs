using Alpaca_haircut_objects;
using RizidaDezuvadOre;

namespace KeepersDay.Playtest;

/// <summary>
/// Grooms as a player does: taps the trash it can see, scrubs and clips along strokes over what faces it, sweeps the
/// vacuum over the tufts on the floor, and drags the view round when nothing in sight is left to do.
/// </summary>
public sealed class AlpacaGroomingBot : Bot
{
    private const float Margin = 0.14f;
    private const float StrokeSeconds = 1.2f;
    private const float Facing = 0.3f;
    private const float StrokeReach = 0.18f;
    private const float NearEnough = 0.15f;
    private const int CoatSampling = 9;

    public override string Folder => "alpaca_grooming";

    public override void Win()
    {
        Player.KeepOn(Groom, () => Shell.IsFinishShown, patience: 180, what: "the finish screen");
    }

    private static RotationCamera Orbit => Scene.Find<RotationCamera>()!;

    private static Camera View => Camera.Main!;

    /// <summary>Does one move of whichever stage is running.</summary>
    private void Groom()
    {
        if (Scene.Find<TrashObjectController>() is { IsActiveAndEnabled: true })
        {
            PickTrash();
        }
        else if (Scene.Find<DirtyWoolController>() is { IsActiveAndEnabled: true })
        {
            Stroke([.. Scene.FindAll<DirtyWool>().Where(wool => !wool.IsCleared).Select(wool => Place(wool.Owner))]);
        }
        else if (Scene.Find<WoolFallController>() is { IsActiveAndEnabled: true })
        {
            Stroke([.. Scene.FindAll<WoolFallRiged>(includeInactive: true).Where(wool => !wool.IsBeenFalling).Select(wool => Place(wool.Owner)), .. UncutCoat()]);
        }
        else if (Scene.Find<FloorCleanController>() is { IsActiveAndEnabled: true })
        {
            Sweep();
        }
        else
        {
            Player.Wait(0.2f);
        }
    }

    private void PickTrash()
    {
        foreach (TrashObject trash in Scene.FindAll<TrashObject>())
        {
            if (trash.Require<RigidBody>().IsKinematic && InSight(trash.Owner.ToWorld(trash.Require<SphereCollider>().Center), out Vector2 pixel)
                && Physics.Raycast(View.ScreenToRay(pixel), out RayHit hit) && hit.Object == trash.Owner)
            {
                Player.Tap(pixel);
                Player.Wait(0.3f);
                return;
            }
        }

        TurnView();
    }

    private static (Vector3 Position, Vector3 Normal) Place(SceneObject target) => (target.Position, target.Up);

    /// <summary>Places of a clipped undercoat that are still woolly, a few hands apart.</summary>
    private static IEnumerable<(Vector3, Vector3)> UncutCoat()
    {
        foreach (CutMaterialsController coat in Scene.FindAll<CutMaterialsController>())
        {
            PaintableSkin skin = coat.paintableTexture!;
            for (int vertex = 0; vertex < skin.Mask.VertexCount; vertex += CoatSampling)
            {
                if (skin.Mask.Get(vertex, PaintChannel.Red) < coat.whiteToClear)
                {
                    yield return (skin.PositionOf(vertex), skin.NormalOf(vertex));
                }
            }
        }
    }

    /// <summary>Drags from one target that faces the camera to the one a hand away from it on screen.</summary>
    private void Stroke((Vector3 Position, Vector3 Normal)[] targets)
    {
        Vector2[] seen = [.. targets.Where(IsInView).Select(target => Player.Sees(target.Position))];
        if (seen.Length == 0)
        {
            TurnView();
            return;
        }

        // A stroke the length of a hand on the screen, as a person clips.
        Vector2 from = seen[Clock.Frame % seen.Length];
        float reach = Screen.Width * StrokeReach;
        Vector2 to = seen.MinBy(pixel => MathF.Abs(Vector2.Distance(pixel, from) - reach));
        Player.Press(from);
        Player.MoveTo(Vector2.Lerp(from, to, 0.5f), StrokeSeconds / 2);
        Player.MoveTo(to, StrokeSeconds / 2);
        Player.Release();
        Player.Wait(0.35f);
    }

    private void Sweep()
    {
        Vector2[] seen = [.. Scene.FindAll<WoolFallRiged>()
            .Where(wool => wool.Collider is { Enabled: true })
            .Select(wool => Player.Sees(wool.Owner.Position))
            .Where(IsWithinMargin)];
        if (seen.Length == 0)
        {
            Player.Wait(0.3f);
            return;
        }

        Vector2 from = seen[0];
        Vector2 to = seen.OrderBy(pixel => Vector2.Distance(pixel, from)).ElementAt(seen.Length / 3);
        Player.Press(from);
        Player.Wait(0.25f);
        Player.MoveTo(to, 0.6f);
        Player.Wait(0.2f);
        Player.Release();
    }

    /// <summary>A drag beside the alpaca, which the camera takes as a turn.</summary>
    private void TurnView()
    {
        Vector2 from = Player.At(0.2f, 0.25f);
        Player.Drag(from, from + new Vector2(Screen.Width * 0.25f, 0), seconds: 0.5f);
        Player.Wait(0.2f);
    }

    /// <summary>Faces the camera on the screen, with nothing in front of it.</summary>
    private static bool IsInView((Vector3 Position, Vector3 Normal) target)
    {
        if (Vector3.Dot(target.Normal, (View.Owner.Position - target.Position).Normalized) <= Facing
            || !InSight(target.Position, out Vector2 pixel))
        {
            return false;
        }

        return Physics.Raycast(View.ScreenToRay(pixel), out RayHit hit, triggers: false)
            && Vector3.Distance(hit.Point, target.Position) < NearEnough;
    }

    private static bool InSight(Vector3 point, out Vector2 pixel)
    {
        pixel = Player.Sees(point);
        return IsWithinMargin(pixel);
    }

    private static bool IsWithinMargin(Vector2 pixel) =>
        pixel.X > Screen.Width * Margin && pixel.X < Screen.Width * (1 - Margin)
        && pixel.Y > Screen.Height * Margin && pixel.Y < Screen.Height * (1 - Margin);
}
