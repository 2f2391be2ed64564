using Meta;
using Shared.SoundPart;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// On a locked site: a tap on it shakes the lock over it with a dull knock, so that the player sees the site heard the
/// tap and is not open yet.
/// </summary>
public sealed class LockedSiteNudge : Component
{
    private const float TapReach = 100;
    private const float Seconds = 0.45f;
    private const float Swing = 18;
    private const float Swings = 3;
    private const float SameSite = 0.5f;

    public SceneObject? lockObject;
    public SoundEventConfig? knock;

    private SlideMoveCamera? rig;
    private float shaking = -1;

    /// <summary>Whether a shake is under way.</summary>
    public bool IsShaking => shaking >= 0;

    /// <summary>Shakes the lock from the start.</summary>
    public void Nudge()
    {
        shaking = 0;
        if (knock is not null)
        {
            Shared.Game.GlobalSoundEventReceiver.Play(knock);
        }
    }

    protected override void OnFirstFrame()
    {
        rig = Scene.Find<SlideMoveCamera>();
        rig?.OnClick += OnTap;
    }

    protected override void OnDestroyed()
    {
        if (rig.IsAlive())
        {
            rig.OnClick -= OnTap;
        }
    }

    protected override void OnFrame()
    {
        if (shaking < 0 || lockObject is null)
        {
            return;
        }

        shaking += Clock.Delta;
        float t = MathF.Min(shaking / Seconds, 1);
        float angle = MathF.Sin(t * Swings * 2 * MathF.PI) * Swing * (1 - t);
        lockObject.LocalEuler = new Vector3(0, 0, angle);
        if (t >= 1)
        {
            shaking = -1;
        }
    }

    // The visual stands on its site's spot, not under it, so the site is known by where it stands.
    private void OnTap(PointerEvent pointer)
    {
        if (Camera.Main is { } camera
            && Physics.Raycast(camera.ScreenToRay(pointer.Position), out RayHit hit, TapReach)
            && hit.Object.GetInParents<ZooBuildingZone>() is { CurrentState.State: ZooBuildingZone.ZoneState.Locked } zone
            && Vector3.Distance(zone.Owner.Position, Owner.Position) < SameSite)
        {
            Nudge();
        }
    }
}
