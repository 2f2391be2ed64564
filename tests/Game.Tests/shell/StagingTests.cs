/*
 * Drives a camera rig through several screen shapes and checks where it stands, where it looks and
 * how much it sees. The pose component moves the rig between a normal and a tall position, and the
 * width framing adjusts the view; both sit on one object and the pose is given the framing. Each
 * resize is followed by a short run so that both can act before the rig is measured.
 */
using KeepersDay.Content.Shell;

namespace KeepersDay.Game.Tests;

public sealed class StagingTests
{
    private const float Width = 6;
    private const float Close = 0.01f;
    private static readonly Vector3 Eye = new(0, 2, -7);
    private static readonly Vector3 TallEye = new(0, 6, -5);

    [Fact]
    public void ACameraClimbsToItsTallPoseAsTheScreenNarrowsAndStillFitsItsWidth() => TinyGame.Test(game =>
    {
        var rig = new SceneObject("Camera");
        Camera camera = rig.Add(new Camera { FieldOfView = 30 });
        var framing = new WidthFraming { Width = Width, RunOrder = -100 };
        rig.Add(new TallScreenPose { Eye = Eye, Target = Vector3.Zero, TallEye = TallEye, TallTarget = Vector3.Zero, Framing = framing });
        rig.Add(framing);
        Scene.Add(rig);

        var places = new List<Vector3>();
        // The third aspect lies halfway between 9:16 and the narrowest, so the rig must stand
        // halfway between the poses. The last repeats 9:16 to show that the climb is undone.
        foreach (float aspect in new[] { 3f / 4, 9f / 16, (9f / 16 + Screen.MinAspect) / 2, Screen.MinAspect, 9f / 16 })
        {
            game.World.Resize(aspect);
            game.Run(0.1f);
            places.Add(rig.Position);
            // Both targets are the origin, so the rig's distance from it is the viewing distance,
            // and the width seen there is 2 · tan(fov / 2) · aspect · distance.
            float seenWidth = 2 * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians) * aspect * rig.Position.Length();
            Assert.True(seenWidth >= Width - Close, $"{seenWidth} of the width seen at {aspect}");
            Vector3 aim = rig.Position + rig.Forward * rig.Position.Length();
            Assert.True(aim.Length() < Close, $"aims at {aim} at {aspect}");
        }

        Assert.Equal([Eye, Eye, Vector3.Lerp(Eye, TallEye, 0.5f), TallEye, Eye], places, (a, b) => Vector3.Distance(a, b) < Close);
    });
}
