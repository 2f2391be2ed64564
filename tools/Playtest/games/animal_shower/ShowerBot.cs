using Elephant_Shower;

namespace KeepersDay.Playtest;

/// <summary>
/// Holds the hose on the mud it sees: it picks the dirty hide nearest its aim that faces the camera, watches where
/// the water lands, and moves its finger to bring the landing onto the mud. With drag aiming it steers by the
/// difference alone, lifting and starting again near the middle when the finger nears an edge.
/// </summary>
public sealed class ShowerBot : Bot
{
    private const float Dirty = 0.35f;
    private const float Look = 0.25f;
    private const float Learning = 0.3f;
    private const float DragGain = 0.5f;
    private const float Margin = 0.12f;
    private const float GiveUp = 180;
    private const float MostCorrection = 0.25f;

    private const int LookAroundEvery = 8;

    private readonly Random pick = new(1);
    private Vector2 correction;
    private int steps;
    private Vector2? target;

    public override string Folder => "animal_shower";

    private static bool DragsToAim => Scene.Find<EsPipeController>() is not null;

    public override void Win()
    {
        correction = Vector2.Zero;
        Player.KeepOn(Step, () => Shell.IsFinishShown, patience: GiveUp, what: "the elephant to be clean");
        Player.Release();
    }

    private void Step()
    {
        if (Scene.Find<PipeOnOffController>() is not { Owner.IsActive: true })
        {
            Player.WaitFrame();
            return;
        }

        // Now and then it looks elsewhere, as a player does whose water cannot reach a spot.
        bool looksAround = ++steps % LookAroundEvery == 0;
        Vector2 near = looksAround || target is null ? Player.At(pick.NextSingle(), pick.NextSingle()) : target.Value;
        target = NearestMud(near);
        if (target is not { } mud)
        {
            Player.Wait(Look);
            return;
        }

        if (DragsToAim)
        {
            Steer(mud);
        }
        else
        {
            Point(mud);
        }
    }

    /// <summary>Puts the finger on the mud, shifted by what the jet has been seen to miss by.</summary>
    private void Point(Vector2 mud)
    {
        Vector2 finger = Vector2.Clamp(mud + correction, Player.At(Margin, Margin), Player.At(1 - Margin, 1 - Margin));
        if (!Player.IsPressing)
        {
            Player.Press(finger);
        }

        Player.MoveTo(finger, Look);
        if (Landing() is { } landed)
        {
            Vector2 most = Player.At(MostCorrection, MostCorrection);
            correction = Vector2.Clamp(correction + (mud - landed) * Learning, -most, most);
        }
    }

    /// <summary>Drags the look point by the miss between the mud and where the water lands.</summary>
    private void Steer(Vector2 mud)
    {
        Vector2 middle = Player.At(0.5f, 0.5f);
        if (!Player.IsPressing || !Player.IsOnScreen(Player.Position) || IsNearEdge(Player.Position))
        {
            Player.Press(middle);
        }

        Vector2 miss = Landing() is { } landed ? mud - landed : mud - Player.Position;
        Vector2 next = Player.Position + miss * DragGain;
        Player.MoveTo(IsNearEdge(next) ? middle : next, Look);
    }

    private static bool IsNearEdge(Vector2 pixel)
    {
        Vector2 low = Player.At(Margin, Margin), high = Player.At(1 - Margin, 1 - Margin);
        return pixel.X < low.X || pixel.Y < low.Y || pixel.X > high.X || pixel.Y > high.Y;
    }

    /// <summary>The mean on-screen point of this frame's splashes, when the water lands anywhere.</summary>
    private static Vector2? Landing()
    {
        ParticleSystem? jet = Scene.Find<EsWashDrips>()?.Get<ParticleSystem>();
        if (jet is null || jet.Hits.Count == 0)
        {
            return null;
        }

        Vector2 sum = Vector2.Zero;
        foreach (ParticleHit hit in jet.Hits)
        {
            sum += Player.Sees(hit.Point);
        }

        return sum / jet.Hits.Count;
    }

    /// <summary>The muddy, visible spot of hide nearest a point of the screen.</summary>
    private static Vector2? NearestMud(Vector2 near)
    {
        if (Scene.Find<PaintableSkin>() is not { } skin || Camera.Main is not { } camera)
        {
            return null;
        }

        Vector3 eye = camera.Owner.Position;
        Vector2? best = null;
        float bestDistance = float.MaxValue;
        for (int vertex = 0; vertex < skin.Mask.VertexCount; vertex++)
        {
            if (skin.Mask.Get(vertex, PaintChannel.Red) < Dirty)
            {
                continue;
            }

            Vector3 point = skin.PositionOf(vertex);
            Vector2 pixel = Player.Sees(point);
            float distance = Vector2.Distance(pixel, near);
            if (distance < bestDistance && Vector3.Dot(skin.NormalOf(vertex), eye - point) > 0 && Player.IsOnScreen(pixel))
            {
                (best, bestDistance) = (pixel, distance);
            }
        }

        return best;
    }
}
