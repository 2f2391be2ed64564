using System.Reflection;
using KeepersDay.Content.Sound;

namespace KeepersDay.Game.Tests;

/// <summary>Measures every clip that a public static property or method of the content gives.</summary>
public sealed class SoundTests
{
    private static readonly SoundClip[] Clips =
    [
        .. typeof(Music).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.ReturnType == typeof(SoundClip) && method.GetParameters().All(each => each.IsOptional))
            .Select(method => (SoundClip)method.Invoke(null, [.. method.GetParameters().Select(each => each.DefaultValue)])!),
    ];

    [Fact]
    public void EveryClipIsAudibleAndLeavesHeadroom()
    {
        Assert.Contains(UiSounds.Click, Clips);
        Assert.All(Clips, clip => Assert.InRange(clip.Samples.ToArray().Max(MathF.Abs), 0.05f, 0.8f));
    }

    // A one-shot ends and starts on silence, and a loop must close on itself: either way the seam is no jump.
    [Fact]
    public void NoClipJumpsFromItsEndToItsStart() => Assert.All(Clips, clip =>
    {
        float[] samples = clip.Samples.ToArray();
        int channels = clip.Channels;
        float nearbySteps = Enumerable.Range(0, 200).Max(i => MathF.Abs(samples[^(i + 1)] - samples[^(i + 1 + channels)]));
        float seam = Enumerable.Range(0, channels).Max(i => MathF.Abs(samples[i] - samples[^(channels - i)]));
        Assert.True(seam <= 1.5f * nearbySteps + 0.002f, $"{clip} jumps by {seam}");
    });
}
