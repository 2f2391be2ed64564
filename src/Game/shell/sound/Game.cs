using Shared.Helpers;
using Shared.SoundPart;

namespace Shared;

/// <summary>Holds the two sound receivers that live for the whole run.</summary>
public static class Game
{
    public const string GlobalReceiverResourceName = "GlobalSoundEventReceiver";
    public const string UiReceiverResourceName = "UiSoundEventReceiver";

    private static bool isInited;
    private static SoundEventReceiver globalSoundEventReceiver = null!;
    private static SoundEventReceiver uiSoundEventReceiver = null!;

    /// <summary>Plays the sounds of the world.</summary>
    public static SoundEventReceiver GlobalSoundEventReceiver
    {
        get
        {
            Init();
            return globalSoundEventReceiver;
        }
    }

    /// <summary>Plays the sounds of the interface.</summary>
    public static SoundEventReceiver UiSoundEventReceiver
    {
        get
        {
            Init();
            return uiSoundEventReceiver;
        }
    }

    private static void Init()
    {
        if (!isInited)
        {
            isInited = true;
            globalSoundEventReceiver = CreateReceiver(GlobalReceiverResourceName);
            uiSoundEventReceiver = CreateReceiver(UiReceiverResourceName);
        }
    }

    private static SoundEventReceiver CreateReceiver(string resourceName)
    {
        SoundEventReceiver receiver = NamedResources.Spawn<SoundEventReceiver>(resourceName);
        Scene.KeepAcrossLoads(receiver.Owner);
        return receiver;
    }
}
