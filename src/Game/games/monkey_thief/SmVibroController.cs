/*
 * Plays the haptic pattern it is handed and ignores a null.
 */
using Shared.Vibro;

namespace StealerMonkey;

/// <summary>Lets timelines play haptics.</summary>
public sealed class SmVibroController : Component
{
    public void PlayVibro(VibroPatternConfig? vibrationType) => vibrationType?.Play();
}
