using Shared.Vibro;

namespace Shared;

public sealed class OnTriggerEnterVibro : Component, ITriggerListener
{
    public VibroPatternConfig? vibroPattern;

    public void OnTriggerEnter(Collider other) => vibroPattern?.Play();
}
