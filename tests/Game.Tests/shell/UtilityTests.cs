/*
 * Checks shared helpers that scenes rely on: the object pool, callbacks that may fail, bezier
 * chains and the tube mesh. Each test calls the helper directly inside a tiny game, without
 * starting it. Where a helper reports misuse in the log, the message is expected beforehand, since
 * the closing log check would otherwise fail the test.
 */
using Shared;
using Shared.Helpers;

namespace KeepersDay.Game.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void ThePoolReusesTheLastPushedInstanceAndDiesWithItsScene() => TinyGame.Test(game =>
    {
        var template = new SceneObject("Coin");
        SceneObject holder = Scene.Add(new SceneObject("Holder") { Position = Vector3.Up });
        SceneObject first = ObjectsPool.Pop(template);
        // The position is local to the parent: Right under a holder standing at Up gives Up +
        // Right in the world.
        SceneObject second = ObjectsPool.Pop(template, holder, Vector3.Right, Quaternion.Identity);
        Assert.Equal(Vector3.Up + Vector3.Right, second.Position);
        game.Log.Expect("ObjectsPool: Push object what not in pool! ");

        // The order matters: second is pushed after first, so it must be the next one out. The
        // holder never came from the pool, so pushing it is logged, and it is switched off all the
        // same.
        ObjectsPool.Push(first);
        ObjectsPool.Push(second);
        ObjectsPool.Push(holder);

        Assert.Same(second, ObjectsPool.Pop(template, Vector3.Forward, Quaternion.Identity));
        Assert.Equal((true, Vector3.Forward), (second.IsActive, second.Position));
        Assert.Equal((1, false), (game.Log.Count("ObjectsPool"), holder.IsActive));

        // First is still waiting in the pool when its scene ends, so the pool must not hand out
        // that dead object afterwards.
        Scene.Load("A");
        Assert.True(ObjectsPool.Pop(template).IsAlive());
    });

    [Fact]
    public void AnEffectReturnsToThePoolOnlyWhenItsLastParticleHasDied() => TinyGame.Test(game =>
    {
        // Emission lasts 1 s, but the five particles born at 0 live for 2 s. The effect must thus
        // still be active at 1.9 s and be back in the pool by 2.2 s.
        var recipe = new ParticleRecipe { Bursts = [(0, 5)], Life = 2 };
        ParticleSystem template = new SceneObject("Puff").Add(new ParticleSystem { Recipe = recipe, Duration = 1 });
        SceneObject effect = ObjectsPool.Pop(template.Owner);
        effect.AutoPushToPoolParticle();

        game.Run(1.9f);
        Assert.True(effect.IsActive);

        game.Run(0.3f);
        Assert.False(effect.IsActive);
        Assert.Same(effect, ObjectsPool.Pop(template.Owner));
    });

    [Fact]
    public void AFailingCallbackIsLoggedAndItsCallerGoesOn() => TinyGame.Test(game =>
    {
        game.Log.Expect("SafeInfoke Exception: ");
        Action<int> failing = _ => throw new InvalidOperationException();

        // An exception escaping from here would end the test before the log is checked.
        failing.SafeInvoke(1);

        Assert.Equal(1, game.Log.Count("SafeInfoke Exception: "));
    });

    [Fact]
    public void ABezierChainRunsFromMidpointToMidpointAndRefusesAnUnevenResultOrTooFewControls() => TinyGame.Test(game =>
    {
        Vector3[] controls = [.. Enumerable.Range(0, 4).Select(x => new Vector3(x, 0, 0))];
        var points = new Vector3[4];
        BezierExtensions.EvaluateBezier(controls, points);
        // Controls at 0, 1, 2, 3 have midpoints 0.5, 1.5 and 2.5, which makes two curves of two
        // points each: 0.5 and 1, then 1.5 and 2.5.
        Assert.Equal([0.5f, 1, 1.5f, 2.5f], points.Select(point => point.X));

        // Seven points cannot be shared equally between two curves, so the array must keep its
        // zeros.
        var uneven = new Vector3[7];
        game.Log.Expect("EvaluateBezier: wrong count of points!");
        BezierExtensions.EvaluateBezier(controls, uneven);
        Assert.Equal(new Vector3[7], uneven);

        var untouched = new Vector3[2];
        game.Log.Expect("EvaluateBezier: controlPoints length must be more than 3");
        BezierExtensions.EvaluateBezier(controls[..2], untouched);
        Assert.Equal(new Vector3[2], untouched);
    });

    [Fact]
    public void ATubeTapersFacesOutwardsAndReusesItsBuffers() => TinyGame.Test(_ =>
    {
        TubeRenderer tube = Scene.Add(new SceneObject("Hose") { Position = Vector3.Up }.Add(
            new TubeRenderer { _sides = 8, _radiusOne = 1, _radiusTwo = 0.5f, _useTwoRadii = true }));
        // The line is in world space, and the hose stands at Up, so in the mesh's own space it
        // runs along the Z axis. That is why the XY length below is the radius.
        Vector3[] line = [new(0, 1, 0), new(0, 1, 2), new(0, 1, 4)];

        tube.SetPositions(line);
        Mesh mesh = tube.Require<MeshRenderer>().Mesh!;
        Vector3[] buffer = mesh.Positions;
        tube.SetPositions(line);

        Assert.Same(buffer, mesh.Positions);
        // Three rings of 8 make 24 vertices. Two segments of 8 sides with 2 triangles each make 32
        // triangles, or 96 indices.
        Assert.Equal((24, 32 * 3), (mesh.VertexCount, mesh.IndexCount));
        for (int i = 0; i < buffer.Length; i++)
        {
            // Integer division turns the vertex number into its ring, so the radius goes 1, 0.75,
            // 0.5 along the tube.
            Assert.Equal(1 - (0.25f * (i / 8)), buffer[i].XY.Length(), 1e-4f);
            Assert.True(Vector2.Dot(buffer[i].XY, mesh.Normals[i].XY) > 0);
        }
    });
}
