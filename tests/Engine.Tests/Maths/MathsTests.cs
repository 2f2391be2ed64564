/*
 * Pins down the conventions the engine's maths rests on: left-handed axes, angles in degrees,
 * curve ends and screen pixels. The tests are independent and work on plain values, except for the
 * camera test, which needs a world.
 */
namespace KeepersDay.Engine.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(-30, 200, 45, 330, 200, 45)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void EulerAnglesReadBackExactly(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(new Vector3(readX, readY, readZ), Rotations.Euler(x, y, z).EulerAngles);

    [Fact]
    public void SpaceIsLeftHandedAndRollComesBeforePitchAndYaw()
    {
        Assert.True((Rotations.Yaw(90) * Vector3.Forward).IsNear(Vector3.Right));
        Assert.True((Rotations.Euler(90, 0, 0) * Vector3.Forward).IsNear(Vector3.Down));
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward to right; yaw
        // first and roll last would end at left.
        Assert.True((Rotations.Euler(90, 90, 90) * Vector3.Right).IsNear(Vector3.Right));
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, -1)]
    public void ALookRotationFacesItsDirection(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Assert.True((Rotations.Look(direction) * Vector3.Forward).IsNear(direction.Normalized));
    }

    [Fact]
    public void DegenerateInputGivesNoNaN()
    {
        float velocity = 1;
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        // Zero time must change neither the value nor the velocity, though damping commonly
        // divides by the time step.
        Assert.Equal(2, Maths.SmoothDamp(2, 5, ref velocity, 0.3f, deltaTime: 0));
        Assert.Equal(1, velocity);
    }

    [Fact]
    public void CurvesMeetTheirKeysAndHoldTheirEnds()
    {
        Curve lines = Curve.Lines((0, 0), (1, 4), (3, 0));
        Curve arch = Curve.Through((0, 0), (0.5f, 1), (1, 0));

        Assert.Equal([0, 1, 4, 2, 0], new[] { -1, 0.25f, 1, 2, 9 }.Select(lines.Evaluate));
        // Straight lines would give 0.9 here, so the range asks for a rounded top that does not
        // overshoot.
        Assert.InRange(arch.Evaluate(0.45f), 0.95f, 1);
    }

    [Fact]
    public void ALoopingCurveStartsOverAfterItsLastKey()
    {
        Curve looping = new([.. Curve.Lines((1, 0), (2, 4), (3, 0)).Keys]) { Loops = true };

        // The period is 3 - 1 = 2, so 3.5 reads as 1.5 and 6 as 2. Time 0 lies before the first
        // key and holds its value; wrapped, it would give 4.
        Assert.Equal([0, 4, 2, 4, 0], new[] { 0, 2, 3.5f, 6, 7 }.Select(looping.Evaluate));
    }

    [Fact]
    public void ACameraProjectsAndUnprojectsFromTheBottomLeft()
    {
        using var test = new TestWorld();
        Camera camera = test.Add(position: new Vector3(0, 0, -10)).Add(new Camera());
        var point = new Vector3(1, 2, 0);

        Vector3 pixel = camera.WorldToScreen(point);
        Vector4 clip = Vector4.Transform(point, camera.View * camera.Projection);
        Ray ray = camera.ScreenToRay(pixel.XY);

        Assert.True(pixel is { X: > 540, Y: > 960, Z: 10 });
        // The view is 1920 pixels high, so clip heights of -1 to 1 map to 0 to 1920, upward from
        // the bottom.
        Assert.Equal((clip.Y / clip.W + 1) * 960, pixel.Y, tolerance: 0.01f);
        Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Back, out float distance));
        Assert.True(ray.At(distance).IsNear(point));
    }
}
