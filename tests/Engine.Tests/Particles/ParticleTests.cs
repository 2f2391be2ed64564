/*
 * Runs particle effects, trails and lines in a test world and checks what they emit, hit and draw.
 * Make builds an effect outside the scene, so that a test can attach children or set loops before
 * Scene.Add starts it. The world is then stepped and the live particles are counted, with numbers
 * that follow from 60 frames a second. Ear records the hit messages its object receives.
 */
namespace KeepersDay.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void AnEffectIsFinishedOnlyWhenItsChildrenAreAndItsTimeStaysAtTheDuration()
    {
        ParticleSystem effect = Make(new() { Bursts = [(0, 3)], Life = 0.1f }, duration: 0.5f);
        ParticleSystem child = effect.Owner.AddChild(Make(new() { Bursts = [(0.4f, 2)], Life = 1 }, duration: 0.5f));
        Scene.Add(effect);

        test.Run(1);
        // The effect's own particles died at 0.1, but the child's two, born at 0.4 with a life of
        // 1, last until 1.4 and hold IsFinished back.
        Assert.Equal((false, 0.5f, 2, false), (effect.IsPlaying, effect.Time, child.Particles.Length, effect.IsFinished));
        test.Run(0.5f);
        Assert.True(effect.IsFinished);

        effect.Play();
        test.Step();
        Assert.Equal((3, true), (effect.Particles.Length, child.IsPlaying));
    }

    [Fact]
    public void APooledEffectThatIsActivatedAndThenPlacedEmitsOnlyAtItsNewPlace()
    {
        ParticleSystem effect = Scene.Add(Make(new() { Bursts = [(0, 1)], Rate = 600 }));
        test.Step(3);
        effect.Owner.ActiveSelf = false;
        effect.Owner.ActiveSelf = true;
        effect.Owner.Position = Vector3.One * 9;

        test.Step();
        // One frame at 600 a second gives 10, and the burst may add 1; more would mean that
        // particles from the old place survived.
        Assert.InRange(effect.Particles.Length, 10, 11);
        Assert.All(effect.Particles.ToArray(), particle => Assert.Equal(Vector3.One * 9, particle.Position));
    }

    [Fact]
    public void TheEmissionSwitchReachesChildrenAndAPauseHoldsEverything()
    {
        ParticleSystem effect = Make(new() { Rate = 20, Life = 99 }, duration: 0.3f);
        ParticleSystem child = effect.Owner.AddChild(Make(new() { Bursts = [(0, 1)], Life = 99 }, duration: 0.3f));
        effect.Loops = child.Loops = true;
        Scene.Add(effect);

        test.Step(61);
        effect.EmissionEnabled = false;
        test.Run(1);
        effect.EmissionEnabled = true;
        Clock.Scale = 0;
        test.Run(1);
        // 61 steps are just over a second: 20 particles at rate 20, and child bursts at 0, 0.3,
        // 0.6 and 0.9. The switched-off second and the paused one add nothing.
        Assert.Equal((20, 4), (effect.Particles.Length, child.Particles.Length));
    }

    [Fact]
    public void FastParticlesHitSolidsAndBothObjectsHearOnceAFrame()
    {
        SceneObject wall = test.Add("Wall", Vector3.Forward * 5);
        wall.Add(new BoxCollider { Size = new Vector3(9, 9, 0.1f) });
        test.Add("Zone", Vector3.Forward * 2).Add(new BoxCollider { IsTrigger = true });
        ParticleSystem jet = Scene.Add(Make(new()
        {
            Bursts = [(0, 5)],
            Shape = EmitterShape.Cone(Vector3.Forward, degrees: 5),
            Speed = 600,
            HitLayers = LayerMask.All,
        }));
        Ear onWall = wall.Add(new Ear());
        Ear onJet = jet.Owner.Add(new Ear());

        // 600 units a second is 10 a frame, so a particle would jump the wall unless its whole
        // path is tested; the trigger at z = 2 must not stop it.
        test.Step(2);
        Assert.Equal([jet.Owner], onWall.Heard);
        Assert.Equal([wall], onJet.Heard);
        Assert.Equal((5, 0), (jet.Hits.Count, jet.Particles.Length));
        Assert.All(jet.Hits, hit => Assert.True(hit.Normal.IsNear(Vector3.Back) && MathF.Abs(hit.Point.Z - 4.95f) < 0.01f));
    }

    [Fact]
    public void ATrailRunsOutOfPointsAtRestAndNeverSpansATeleportWhileHidden()
    {
        TrailRenderer trail = test.Add().Add(new TrailRenderer { Life = 0.3f });
        for (int frame = 0; frame < 10; frame++)
        {
            trail.Owner.Position += Vector3.Right;
            test.Step();
        }

        // Ten frames are 0.17 s, under the life of 0.3, so no point has expired yet.
        Assert.Equal(10, trail.PointCount);
        test.Run(0.4f);
        Assert.Equal(0, trail.PointCount);

        trail.Owner.ActiveSelf = false;
        trail.Owner.ActiveSelf = true;
        trail.Owner.Position = Vector3.Up * 50;
        test.Step();
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void ALineFacesItsSideKeepsItsWidthAndSurvivesRepeatedPoints()
    {
        test.Add("Camera").Add(new Camera());
        LineRenderer line = test.Add().Add(new LineRenderer { Width = 1, Facing = Vector3.Up, PointCount = 2 });
        // The two points that PointCount made stay at the origin, so the line has repeats at its
        // start and at its corner.
        line.Points.AddRange(Vector3.Right * 4, Vector3.Right * 4, new Vector3(4, 0, 4));
        var picture = new DrawList();

        test.World.Draw(picture);
        Mesh mesh = Assert.Single(picture.Views[0].Items).Mesh;
        // Half the width reaches out past the line's ends too, as -0.5 on x shows.
        Assert.True(mesh.Bounds.Min.IsNear(new Vector3(-0.5f, 0, -0.5f)));
        Assert.True(mesh.Bounds.Max.IsNear(new Vector3(4.5f, 0, 4.5f)));
        // Take keeps to the indices in use, as the array may be longer than IndexCount.
        Assert.All(mesh.Indices.Take(mesh.IndexCount).Chunk(3), corner => Assert.True(Vector3.Cross(
            mesh.Positions[corner[1]] - mesh.Positions[corner[0]],
            mesh.Positions[corner[2]] - mesh.Positions[corner[0]]).Y > -1e-5f));

        // The two points left coincide, so there is no length to draw.
        line.PointCount = 2;
        test.World.Draw(picture);
        Assert.Empty(picture.Views[0].Items);
    }

    private static ParticleSystem Make(ParticleRecipe recipe, float duration = 1) =>
        new SceneObject("Effect").Add(new ParticleSystem { Recipe = recipe, Duration = duration });

    private sealed class Ear : Component, IParticleHitListener
    {
        public List<SceneObject> Heard { get; } = [];

        public void OnParticleHit(SceneObject other) => Heard.Add(other);
    }
}
