/*
 * Registers a factory under each resource name that the shell's controllers look up, so nothing
 * but the two mixer groups is built when AddTo runs. The factories close over those groups and the
 * boot options, and the private methods below assemble the scene objects they return.
 */
using Shared;
using Shared.SoundPart;
using Shared.UserPart;

namespace KeepersDay.Content.Shell;

/// <summary>The resources that the shell loads by name.</summary>
public static class ShellResources
{
    private const float FadeSpeed = 4;

    public static void AddTo(ContentLibrary library, BootOptions options)
    {
        // Both groups are made once, out here, because two factories need the same effects group:
        // the game configuration routes sounds to it and the audio controller's mixer holds it. A
        // group made inside each factory would leave the mixer controlling one that no sound uses.
        var music = new MixerGroup(AudioController.MusicParameter);
        var effects = new MixerGroup(AudioController.SfxParameter);
        library.AddResource(GameConfig.ResourceName, () => GameConfiguration.Create(options, effects));
        library.AddResource(RateUsController.ResourceName, RateUsPopup.Create);
        library.AddResource(SceneLoader.ResourceName, Loader);
        library.AddResource(AudioController.ResourceName, () => Audio(music, effects));
        library.AddResource(Shared.Game.GlobalReceiverResourceName, () => Receiver("World sounds"));
        library.AddResource(Shared.Game.UiReceiverResourceName, () => Receiver("Interface sounds"));
    }

    private static SceneObject Loader()
    {
        var root = new SceneObject("Scene loader");
        root.Add(new SceneLoader { loadingOverlay = root.AddLoadingOverlay(), fadeSpeed = FadeSpeed });
        root.AddNotices();
        return root;
    }

    private static SceneObject Audio(MixerGroup music, MixerGroup effects)
    {
        var root = new SceneObject("Music");
        root.Add(new SoundSource { Loops = true, Group = music });
        root.Add(new AudioController { audioMixer = new SoundMixer(music, effects) });
        return root;
    }

    /// <summary>
    /// Add returns the component, so Owner leads back to the scene object that the library expects.
    /// </summary>
    private static SceneObject Receiver(string name) => new SceneObject(name).Add(new SoundEventReceiver()).Owner;
}
