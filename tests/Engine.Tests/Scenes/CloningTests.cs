/*
 * Checks what Scene.Spawn copies, shares or leaves out when it clones an object. Holder keeps
 * references in a list, a dictionary, an asset field and an event, so that each kind is followed.
 * A template outside the scene passes its subscribers on, while a live object does not.
 */
namespace KeepersDay.Engine.Tests;

public sealed class CloningTests
{
    [Fact]
    public void InnerReferencesLeadIntoTheCloneWhereverTheyAreHeld()
    {
        using var test = new TestWorld();
        SceneObject outsider = test.Add();
        var template = new SceneObject("Template");
        SceneObject inner = template.AddChild("Inner");
        Holder original = template.Add(new Holder
        {
            Records = [new Link(inner), new Link(outsider)],
            ByObject = { [inner] = (7, inner) },
            Curve = Curve.Linear(),
        });
        original.Rang += original.Count;
        // The lambda captures the inner object, so the clone's copy must rename the twin and leave
        // the original's child as it was.
        original.Rang += () => inner.Name = "Renamed";

        Holder clone = Scene.Spawn(original);
        clone.Ring();

        SceneObject twin = clone.Owner.Children[0];
        Assert.Equal([twin, outsider], clone.Records.Select(record => record.Target));
        // The lookup succeeds only if the entry is filed under the twin, so the key must be
        // replaced as well as the value.
        Assert.Equal((7, twin), clone.ByObject[twin]);
        Assert.Same(original.Curve, clone.Curve);
        Assert.Equal((1, "Renamed"), (clone.Rings, twin.Name));
        Assert.Equal((0, "Inner"), (original.Rings, inner.Name));
    }

    [Fact]
    public void ACloneOfALiveObjectInheritsNeitherSubscribersNorTransientState()
    {
        using var test = new TestWorld();
        Holder live = test.Add().Add(new Holder { SubscribesItself = true });
        live.Ring();

        Holder clone = Scene.Spawn(live);
        clone.Ring();

        // Only the clone's own OnCreate subscribes Count. A copied subscriber or a copied Rings
        // would each make this 2.
        Assert.Equal(1, clone.Rings);
    }

    [Fact]
    public void ASpawnedObjectIsCreatedInItsPlace()
    {
        using var test = new TestWorld();
        Holder template = new SceneObject("Template").Add(new Holder());
        SceneObject parent = test.Add(position: new Vector3(5, 0, 0));

        Holder clone = Scene.Spawn(template, new Vector3(1, 2, 3), Quaternion.Identity, parent);

        // The position is a world one despite the parent at x = 5, and it must be set before
        // OnCreate reads it.
        Assert.Equal(new Vector3(1, 2, 3), clone.CreatedAt);
        Assert.Null(template.CreatedAt);
    }

    private sealed record Link(SceneObject Target);

    private sealed class Holder : Component
    {
        public List<Link> Records = [];
        public Dictionary<SceneObject, (int, SceneObject)> ByObject = [];
        public Curve? Curve;
        public bool SubscribesItself;
        public Vector3? CreatedAt;

        [Transient]
        public int Rings;

        public event Action? Rang;

        public void Ring() => Rang?.Invoke();

        public void Count() => Rings++;

        protected override void OnCreate()
        {
            CreatedAt = Owner.Position;
            // Adding null leaves the event as it is.
            Rang += SubscribesItself ? Count : null;
        }
    }
}
