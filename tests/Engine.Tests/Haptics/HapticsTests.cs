/*
 * Plays haptics through a world whose rumble device is the test object itself, so a motor command
 * lands in felt with its frame number.
 */
namespace KeepersDay.Engine.Tests;

public sealed class HapticsTests : IRumbleDevice
{
    private readonly List<(int Frame, float Strength)> felt = [];

    [Fact]
    public void AWaveformPlaysStepByStepInRealTimeUntilItIsStopped()
    {
        using var world = new World(new Host { Rumble = this });
        Clock.Scale = 0;

        Haptics.PlayWaveform(new HapticWaveform { Timings = [90, 50, 1000, 10], Amplitudes = [255, 0, 51, 255] });
        for (int frame = 0; frame < 120; frame++)
        {
            world.Step();
            if (Clock.Frame == 20)
            {
                Haptics.StopContinuous();
            }
        }

        // At 60 frames a second 90 ms ends at frame 5.4, so the pause is felt at 6; 140 ms gives
        // 8.4, so 9. Amplitude 51 / 255 is 0.2, and the stop cuts the 1000 ms step short.
        Assert.Equal([(0, 1f), (6, 0f), (9, 0.2f), (20, 0f)], felt);
    }

    [Fact]
    public void OnlyStoppingAllEndsAPredefinedHaptic()
    {
        using var world = new World(new Host { Rumble = this });
        Haptics.Play(HapticKind.None);
        Haptics.Play(HapticKind.HeavyImpact);
        Haptics.StopContinuous();
        // None sends nothing, and StopContinuous leaves the impact running.
        Assert.Single(felt);

        Haptics.StopAll();

        Assert.Equal(0, felt[^1].Strength);
    }

    void IRumbleDevice.Rumble(float heavyMotor, float lightMotor, float seconds) =>
        felt.Add((Clock.Frame, heavyMotor + lightMotor));
}
