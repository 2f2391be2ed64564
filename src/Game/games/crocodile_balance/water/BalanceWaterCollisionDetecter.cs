/*
 * Moves the splash to the point where a collider tagged Man enters the water's trigger, then
 * passes that point to manInWater and plays the vibration. Each new man hides the splash again
 * through the spawner's SpawnNewMan event.
 */
using Shared.Vibro;

namespace CrocodileBalance;

/// <summary>The water's surface: where the falling man's body goes in, it splashes and starts the scene in the water.</summary>
public sealed class BalanceWaterCollisionDetecter : Component, ITriggerListener
{
    public const string TRIGGER_TAG_MAN = "Man";

    public SceneObject? WaterEffect;
    public BalanceManInWater? manInWater;
    public VibroPatternConfig? fallInWater;
    public BalanceSpawner? spawner;

    public void HideEffects() => WaterEffect?.ActiveSelf = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != TRIGGER_TAG_MAN)
        {
            return;
        }

        Vector3 contact = other.ClosestPoint(Owner.Position);
        if (WaterEffect is { } splash)
        {
            // Only X and Z follow the contact; the splash keeps its own height.
            splash.Position = new Vector3(contact.X, splash.Position.Y, contact.Z);
            splash.ActiveSelf = true;
        }

        manInWater?.SetManPos(contact);
        fallInWater?.Play();
    }

    protected override void OnFirstFrame()
    {
        spawner = Scene.Find<BalanceSpawner>();
        spawner?.SpawnNewMan += HideEffects;
    }

    /// <summary>
    /// Without this the spawner's event would go on calling HideEffects on a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => spawner?.SpawnNewMan -= HideEffects;
}
