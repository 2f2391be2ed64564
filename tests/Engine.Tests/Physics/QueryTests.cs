/*
 * Checks rays, closest points, bounds and sphere overlaps against colliders placed through Rigs.
 * xUnit builds a new instance for each case, so each has its own TestWorld, which Dispose ends.
 * The tests share one vertical ray, so an object is hit only where it crosses the line through the
 * origin.
 */
using static KeepersDay.Engine.Tests.Rigs;

namespace KeepersDay.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Downwards = new(new Vector3(0, 10, 0), Vector3.Down);

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Each top is the shape's highest point once doubled in size at y = 1: the capsule reaches 2
    /// above its centre, giving 3, while the flat sheet adds nothing, giving 1.
    /// </summary>
    [Theory]
    [InlineData("box", 2)]
    [InlineData("sphere", 2)]
    [InlineData("capsule", 3)]
    [InlineData("hull", 1)]
    [InlineData("mesh", 1)]
    public void Queries_find_each_shape_where_it_stands_now_and_at_its_scale(string shape, float top)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            "hull" => new HullCollider { Mesh = Pyramid() },
            _ => new MeshCollider { Mesh = Sheet(6) },
        };
        SceneObject holder = With("Holder", new Vector3(30, 0, 0), collider);
        test.Run(0.1f);
        Assert.False(Physics.Raycast(Downwards, out _));
        (holder.Position, holder.LocalScale) = (Vector3.Up, new Vector3(2));
        // Turned over, the pyramid has its flat base on top, so its normal points up like the
        // others'. No step runs between this move and the queries, which must see the new pose
        // regardless.
        holder.Euler = new Vector3(shape == "hull" ? 180 : 0, 30, 0);

        Assert.True(Physics.Raycast(Downwards, out RayHit hit));
        Assert.Same(collider, hit.Collider);
        AssertNear(Vector3.Up * top, hit.Point, 2e-3f);
        AssertNear(Vector3.Up, hit.Normal, 0.02f);
        AssertNear(Vector3.Up * top, collider.ClosestPoint(Downwards.Origin), 0.01f);
        Assert.Equal(top, collider.Bounds.Max.Y, 1e-3f);
        Assert.False(Physics.Raycast(Downwards, out _, maxDistance: hit.Distance - 0.01f));
        // From just under the top, looking up, a solid must not be hit from within, nor the sheet
        // from behind.
        Assert.False(Physics.Raycast(new Ray(Vector3.Up * (top - 0.1f), Vector3.Up), out _));

        List<Collider> found = [];
        // The centre is 0.5 above the top, so 0.49 falls short by 0.01 and 0.51 reaches in.
        Physics.OverlapSphere(Vector3.Up * (top + 0.5f), 0.49f, found);
        Assert.Empty(found);
        Physics.OverlapSphere(Vector3.Up * (top + 0.5f), 0.51f, found);
        Assert.Equal([collider], found);
    }

    [Fact]
    public void Rays_keep_to_their_mask_and_list_hits_nearest_first()
    {
        Floor();
        Zone(Vector3.Up * 5).Layer = 2;
        Marker(Vector3.Up * 3).Owner.Layer = 4;
        Marker(Vector3.Up * 7).Require<Collider>().Enabled = false;

        Assert.Equal("Zone Ball Floor", Hits());
        Assert.Equal("Ball Floor", Hits(triggers: false));
        Assert.Equal("Zone Floor", Hits(LayerMask.Of(0, 2)));
        // A default mask holds no layers and hits nothing, unlike null, which leaves every layer
        // in.
        Assert.Equal("", Hits(default(LayerMask)));
    }

    [Fact]
    public void A_creation_callback_finds_the_colliders_of_later_objects()
    {
        var sounder = new Sounder();
        test.World.Library.AddScene("Pen", stage =>
        {
            // First is staged before Later, so its callback finds ground only if Later's collider
            // is already in place by then.
            stage.AddChild("First").Add(sounder);
            stage.AddChild("Later").Add(new BoxCollider());
        });
        Scene.Load("Pen");

        Assert.True(sounder.FoundGround);
    }

    private static string Hits(LayerMask? mask = null, bool triggers = true)
    {
        List<RayHit> hits = [];
        Physics.RaycastAll(Downwards, hits, mask: mask, triggers: triggers);
        return string.Join(' ', hits.Select(hit => hit.Object.Name));
    }

    private sealed class Sounder : Component
    {
        public bool FoundGround { get; private set; }

        protected override void OnCreate() => FoundGround = Physics.Raycast(Downwards, out _);
    }
}
