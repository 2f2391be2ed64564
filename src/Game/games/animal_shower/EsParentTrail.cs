/*
 * Lets the effect live beside its drip instead of under it. Initialize moves it to the owner's
 * parent and restarts it, each late frame pins its first particles to the target, and Release
 * takes it back. The effect's parent doubles as the flag for whether pinning is on.
 */
namespace Elephant_Shower;

/// <summary>Keeps a trail effect on the body while its drip slides: the newest particles follow the drip.</summary>
public sealed class EsParentTrail : Component
{
    private const int Followers = 10;

    public SceneObject? hitPointToReset;
    public ParticleSystem targetfx = null!;
    public SceneObject targetTransform = null!;

    public void Initialize()
    {
        if (hitPointToReset is not null)
        {
            hitPointToReset.LocalPosition = Vector3.Zero;
        }

        // The owner must already sit under the body it slides on, since the effect joins that same
        // parent.
        targetfx.Owner.SetParent(Owner.Parent);
        targetfx.Owner.Position = Owner.Position;
        targetfx.Stop();
        targetfx.Clear();
        targetfx.Play();
        Glue();
    }

    public void Release() => targetfx.Owner.SetParent(Owner);

    protected override void OnLateFrame()
    {
        if (targetfx.Owner.Parent != Owner)
        {
            Glue();
        }
    }

    private void Glue()
    {
        Span<Particle> live = targetfx.Particles;
        // Particle positions are stored in the effect's own space when the recipe says so, so the
        // target must be converted first.
        Vector3 at = targetfx.Recipe.InLocalSpace ? targetfx.Owner.ToLocal(targetTransform.Position) : targetTransform.Position;
        for (int i = 0; i < Math.Min(Followers, live.Length); i++)
        {
            live[i].Position = at;
        }
    }
}
