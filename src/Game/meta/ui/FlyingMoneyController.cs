using Shared.Helpers;

namespace Meta.UI;

/// <summary>
/// A swarm of coin icons that fly from a point of the zoo to a money icon. Its owner sets it up, calls
/// <see cref="Move"/> once a frame, and reads <see cref="ActiveCount"/> as its busy flag.
/// </summary>
public sealed class FlyingMoneyController
{
    private const float LandingDistance = 1f;

    public Canvas rootCanvas = null!;

    /// <summary>Anchored at the bottom left, so that canvas positions are its local positions.</summary>
    public SceneObject flyingMoneyPrefab = null!;

    public UiRect targetTransform = null!;
    public Vector2 aceleration = new(5, 10);
    public Vector2 maxSpeed = new(500, 1000);
    public float flyMoneySpread = 100;

    private readonly List<ElementData> active = [];
    private readonly Stack<SceneObject> cache = new();

    public int ActiveCount => active.Count;

    public void AddFlyingMoneys(Vector3 worldPosition, int count)
    {
        Vector2 start = rootCanvas.WorldToAnchored(worldPosition);
        for (int i = 0; i < count; i++)
        {
            float x = Rng.Range(-flyMoneySpread, flyMoneySpread);
            float y = Rng.Range(-flyMoneySpread, flyMoneySpread);
            AddFlyingMoney(start + new Vector2(x, y));
        }
    }

    public void AddFlyingMoney(Vector2 localPosition)
    {
        SceneObject coin;
        if (cache.Count > 0)
        {
            coin = cache.Pop();
            coin.ActiveSelf = true;
        }
        else
        {
            coin = Scene.Spawn(flyingMoneyPrefab, rootCanvas.Owner);
        }

        coin.LocalPosition = new Vector3(localPosition, 0);
        active.Add(new ElementData
        {
            Transform = coin,
            Aceleration = Rng.Range(aceleration.X, aceleration.Y),
            MaxSpeed = Rng.Range(maxSpeed.X, maxSpeed.Y),
        });
    }

    /// <summary>Moves every coin one frame of scaled time; a coin that reaches the target is put away.</summary>
    public void Move()
    {
        float dt = Clock.Delta;
        Vector3 target = targetTransform.Owner.Position;
        for (int i = 0; i < active.Count; i++)
        {
            ElementData coin = active[i];
            coin.Velocity = Maths.Lerp(coin.Velocity, coin.MaxSpeed, Maths.Clamp01(dt * coin.Aceleration));
            Vector3 stepped = Maths.MoveTowards(coin.Transform.Position, target, coin.Velocity * dt);
            if (Vector3.Distance(stepped, target) < LandingDistance)
            {
                cache.Push(coin.Transform);
                coin.Transform.ActiveSelf = false;
                active.RemoveAt(i--);
            }
            else
            {
                coin.Transform.Position = stepped;
            }
        }
    }

    /// <summary>One coin in flight.</summary>
    public sealed class ElementData
    {
        public SceneObject Transform = null!;
        public float Velocity;
        public float Aceleration;
        public float MaxSpeed;
    }
}
