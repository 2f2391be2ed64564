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

    private void Spawn(Vector3 position, Vector3 normal)
    {
        lastPrefabIndex = (lastPrefabIndex + 1) % prefabs.Length;
        WoolFallRiged wool = Scene.Spawn(prefabs[lastPrefabIndex], position + normal * normalOffset, Rotations.Look(normal));
        wool.Owner.LocalScale = Vector3.One * Rng.Range(spawnScaleRange.X, spawnScaleRange.Y);

        float d = spawnRandomDistance;
        float across = Rng.Range(0, d);
        float along = Rng.Range(0, d);
        wool.Owner.Position += wool.Owner.Up * ((along - d / 2) / SpreadUnit);
        wool.Owner.Position += wool.Owner.Right * ((across - d / 2) / SpreadUnit);
        wool.StartFall(false);
    }
}
