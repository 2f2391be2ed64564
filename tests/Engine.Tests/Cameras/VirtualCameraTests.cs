/*
 * Checks which virtual camera the real camera obeys and how it travels between them. xUnit builds
 * a new instance per case, so the constructor gives each test a fresh world whose operator blends
 * over one second. Tests place views along the x axis with At, step the world, then read X to see
 * how far a blend has got.
 */
namespace KeepersDay.Engine.Tests;

public sealed class VirtualCameraTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Camera camera;

    public VirtualCameraTests()
    {
        camera = test.Add("Camera").Add(new Camera());
        camera.Owner.Add(new CameraOperator { BlendSeconds = 1 });
    }

    private float X => camera.Owner.Position.X;

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheFirstCameraIsCutToAndLaterOnesBlendWithALevelHorizon()
    {
        At(2).Owner.Euler = new Vector3(40, -60, 0);
        test.Step();
        Assert.Equal(2, X);

        VirtualCamera second = At(12);
        second.Owner.Euler = new Vector3(40, 60, 0);
        second.FieldOfView = 30;
        At(99).Priority = -1;
        test.Run(0.25f);
        // Read at a quarter of the blend, because halfway between yaw -60 and 60 at equal pitch a
        // plain quaternion blend is level too.
        Assert.Equal(0, camera.Owner.Right.Y, 1e-4f);
        test.Run(0.25f);
        // The newer view wins at equal priority, while the one at 99 loses by its -1. Half a
        // second gives (2 + 12) / 2 = 7.
        Assert.Equal(7, X, 1e-3f);
        Assert.Equal(40, camera.FieldOfView, 1e-3f);

        // An interrupted blend turns back from where it is.
        second.Owner.ActiveSelf = false;
        test.Step();
        Assert.Equal(7, X, 0.1f);
        test.Run(1);
        Assert.Equal(2, X);
    }

    [Fact]
    public void ItFollowsAndAimsAtTheWeightedCentreOfTheLivingMembers()
    {
        TargetGroup group = test.Add("Group").Add(new TargetGroup());
        SceneObject man = test.Add("Man");
        SceneObject gone = test.Add("Gone", Vector3.Up * 50);
        group.AddMember(man, weight: 1);
        group.AddMember(test.Add("Monkey", Vector3.Right * 4), weight: 3);
        group.AddMember(gone);
        Scene.Destroy(gone);
        VirtualCamera follower = At(0);
        (follower.Follow, follower.FollowOffset, follower.LookAt) = (man, Vector3.Back * 3, group.Owner);
        follower.Roll = 180;

        test.Step(2);
        Assert.Equal(Vector3.Back * 3, camera.Owner.Position);
        // The group's centre is (0 * 1 + 4 * 3) / 4 = 3 on x, without the destroyed member, so the
        // aim from (0, 0, -3) runs along (3, 0, 3).
        Assert.True(camera.Owner.Forward.IsNear(new Vector3(1, 0, 1).Normalized));
        Assert.Equal(-1, camera.Owner.Up.Y, 1e-4f);

        follower.FollowDamping = new Vector3(1, 0, 0);
        man.Position = new Vector3(10, 10, 0);
        test.Step();
        Assert.InRange(X, 0.1f, 1);
        Assert.Equal(10, camera.Owner.Position.Y);
    }

    [Theory]
    [InlineData(TimelineWrap.None, true, 3)]
    [InlineData(TimelineWrap.None, false, 3)]
    [InlineData(TimelineWrap.Hold, true, 13)]
    public void AShotEasesInAndLastsOnlyOnAHeldTimeline(TimelineWrap wrap, bool hasLiveCamera, float finalX)
    {
        camera.Owner.Position = Vector3.Right * 3;
        At(3).Enabled = hasLiveCamera;
        VirtualCamera closeUp = At(13);
        closeUp.Owner.ActiveSelf = false;
        Timeline timeline = new Storyboard().During(0, 2).Shot(closeUp, easeIn: 1);
        SceneObject director = test.Add();
        director.Add(new TimelineDirector { Timeline = timeline, Wrap = wrap, PlayOnActivation = true });

        test.Run(0.5f);
        // Halfway through the ease-in the camera is midway between 3 and 13; with no live view it
        // starts from its own position, also 3.
        Assert.Equal(8, X, 1e-3f);
        test.Run(3);
        Assert.Equal(finalX, X);

        director.ActiveSelf = false;
        test.Step();
        // One step suffices, so leaving the shot this way is a cut and not the operator's
        // one-second blend.
        Assert.Equal(3, X);
    }

    private VirtualCamera At(float x) => test.Add("View", Vector3.Right * x).Add(new VirtualCamera());
}
