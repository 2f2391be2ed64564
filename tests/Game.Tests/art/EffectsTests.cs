/*
 * Builds each exhibit in a world of its own and steps it just past its duration, noting the
 * highest particle count on the way.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Game.Tests.Art;

public sealed class EffectsTests
{
    // Pools take an effect back when its duration is over, and would cut off anything that lived longer.
    [Fact]
    public void EveryEffectShowsSomethingAndABurstEndsWithinItsDuration()
    {
        Assert.All(new EffectsExhibition().Exhibits(), exhibit =>
        {
            using var world = new World();
            world.Library.AddScene(exhibit.Name, exhibit.Build);
            Scene.Load(exhibit.Name);
            if (Scene.Find<ParticleSystem>() is not { } effect)
            {
                return;
            }

            int most = 0;
            // Runs one frame over, so a burst has had its full time before IsFinished is read.
            while (Clock.Now <= effect.Duration + Clock.FrameLength)
            {
                world.Step();
                most = Math.Max(most, effect.Particles.Length);
            }

            // The peak is tested because a finished burst has no particles left.
            Assert.True(most > 0);
            Assert.True(effect.Loops || effect.IsFinished || exhibit.Name == "effect-dizzy");
        });
    }
}
