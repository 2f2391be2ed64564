namespace Alpaca_haircut_objects;

/// <summary>
/// Where the coat is being cut: small tufts fall from the cut point in bursts, cycling through the templates, an
/// effect plays there, and the alpaca reacts.
/// </summary>
public sealed class CutParticleSystem : Component
{
    // The spread of a burst is set in tenths of a unit.
    private const float SpreadUnit = 10;

    public ParticleSystem? particles;
    public CutInput cutInput = null!;
    public WoolFallRiged[] prefabs = [];
    public float prefabDelay = 0.1f;
    public Vector2 spawnScaleRange = Vector2.One;
    public float normalOffset = 0.01f;
    public bool useAnimations;
    public int spawnPerTime = 3;
    public float spawnRandomDistance = 3;

    /// <summary>
    /// Copies of each template made at the start, with room for their bodies in the simulation, so that cutting,
    /// which sheds dozens, does not build them as it goes. They wait outside the scene; once they run out, copies are
    /// made when needed.
    /// </summary>
    public int readyPerTemplate;

    private readonly List<Stack<WoolFallRiged>> ready = [];
    private int lastPrefabIndex = -1;
    private AlpacaAnimationController? alpacaAnimationController;
    private float nextCutDelayTime;
    private bool isParticlesPlaying;

    public void SetParticleSystem(bool play, Vector3 position, Vector3 forward)
    {
        if (particles is null)
        {
            return;
        }

        if (play)
        {
            particles.Owner.Position = position;
            particles.Owner.Rotation = Rotations.Look(forward);
            if (!isParticlesPlaying)
            {
                isParticlesPlaying = true;
                particles.Play();
            }
        }
        else if (isParticlesPlaying)
        {
            isParticlesPlaying = false;
            particles.Stop();
        }
    }

    protected override void OnCreate()
    {
        if (useAnimations)
        {
            alpacaAnimationController = Scene.Find<AlpacaAnimationController>();
        }

        cutInput.OnCutHair += OnCutHair;
        cutInput.OnCutHairInPosition += OnCutHairInPosition;
        Physics.Reserve(prefabs.Length * readyPerTemplate);
        foreach (WoolFallRiged prefab in prefabs)
        {
            var copies = new Stack<WoolFallRiged>(readyPerTemplate);
            for (int i = 0; i < readyPerTemplate; i++)
            {
                copies.Push(Template.Copy(prefab));
            }

            ready.Add(copies);
        }
    }

    private void OnCutHair(bool value)
    {
        if (!value)
        {
            SetParticleSystem(false, Vector3.Zero, Vector3.Zero);
        }
    }

    private void OnCutHairInPosition(Vector3 position, Vector3 normal)
    {
        if (prefabs.Length > 0 && Clock.Now > nextCutDelayTime)
        {
            for (int i = 0; i < spawnPerTime; i++)
            {
                Spawn(position, normal);
            }

            nextCutDelayTime = Clock.Now + prefabDelay;
        }

        SetParticleSystem(true, position, normal);
        alpacaAnimationController?.PlayActivity();
    }

    /// <summary>Brings a ready copy into the scene, held back until it stands in its place, as a new copy would be.</summary>
    private static WoolFallRiged Place(WoolFallRiged copy, Vector3 position, Quaternion rotation)
    {
        SceneObject home = copy.Owner;
        bool isActive = home.ActiveSelf;
        home.ActiveSelf = false;
        Scene.Add(home);
        (home.Position, home.Rotation) = (position, rotation);
        home.ActiveSelf = isActive;
        return copy;
    }

    private void Spawn(Vector3 position, Vector3 normal)
    {
        lastPrefabIndex = (lastPrefabIndex + 1) % prefabs.Length;
        Vector3 at = position + normal * normalOffset;
        Quaternion facing = Rotations.Look(normal);
        WoolFallRiged wool = ready[lastPrefabIndex].TryPop(out WoolFallRiged? copy)
            ? Place(copy, at, facing)
            : Scene.Spawn(prefabs[lastPrefabIndex], at, facing);
        wool.Owner.LocalScale = Vector3.One * Rng.Range(spawnScaleRange.X, spawnScaleRange.Y);

        float d = spawnRandomDistance;
        float across = Rng.Range(0, d);
        float along = Rng.Range(0, d);
        wool.Owner.Position += wool.Owner.Up * ((along - d / 2) / SpreadUnit);
        wool.Owner.Position += wool.Owner.Right * ((across - d / 2) / SpreadUnit);
        wool.StartFall(false);
    }
}
