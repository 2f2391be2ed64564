using KeepersDay.Content.Art;

namespace KeepersDay.Trial;

/// <summary>Lets a random fruit fall from somewhere near its object.</summary>
public sealed class FruitDropper : Component
{
    private const float Reach = 0.6f;

    // Built now, so that no frame has to wait for a fruit's mesh.
    protected override void OnCreate() => Parallel.ForEach(Fruit.All, fruit => _ = fruit.Mesh);

    public void Drop()
    {
        var offset = new Vector3(Rng.Range(-Reach, Reach), 0, Rng.Range(-Reach, Reach));
        SceneObject fruit = Rng.Pick(Fruit.All).AddTo(Owner, offset);
        fruit.Add(new SphereCollider { Radius = 0.25f, Bounce = 0.3f });
        fruit.Add(new RigidBody { Drag = 0.3f, AngularDrag = 3 });
    }
}
