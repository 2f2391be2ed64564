namespace KeepersDay.Trial;

/// <summary>Splashes when something falls in, and counts the splashes in the stored settings.</summary>
public sealed class FruitPond : Component, ITriggerListener
{
    public const string SplashesKey = "splashes";

    public ParticleSystem splash = null!;

    public void OnTriggerEnter(Collider other)
    {
        Scene.Spawn(splash, other.Owner.Position.Flat, Quaternion.Identity);
        Require<SoundSource>().Play();
        StoredSettings.SetInt(SplashesKey, StoredSettings.GetInt(SplashesKey) + 1);
    }
}
