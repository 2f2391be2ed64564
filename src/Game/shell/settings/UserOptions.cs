namespace Shared;

/// <summary>
/// The player's three options: loaded once, written through on every change, and on until switched off.
/// </summary>
public static class UserOptions
{
    private const int On = 1;
    private const int Off = 0;

    private static bool isInited;
    private static bool vibrationIsOn;
    private static bool musicIsOn;
    private static bool sfxIsOn;

    public static bool VibrationIsOn
    {
        get => Read(ref vibrationIsOn);
        set => Write(ref vibrationIsOn, GlobalConstants.Prefs.OPTION_VIBRATION, value);
    }

    public static bool MusicIsOn
    {
        get => Read(ref musicIsOn);
        set
        {
            Write(ref musicIsOn, GlobalConstants.Prefs.OPTION_MUSIC, value);
            UserProgress.AudioController.UpdateVoluume();
        }
    }

    public static bool SfxIsOn
    {
        get => Read(ref sfxIsOn);
        set
        {
            Write(ref sfxIsOn, GlobalConstants.Prefs.OPTION_SFX, value);
            UserProgress.AudioController.UpdateVoluume();
        }
    }

    private static bool Read(ref bool option)
    {
        if (!isInited)
        {
            isInited = true;
            vibrationIsOn = StoredSettings.GetInt(GlobalConstants.Prefs.OPTION_VIBRATION, On) == On;
            musicIsOn = StoredSettings.GetInt(GlobalConstants.Prefs.OPTION_MUSIC, On) == On;
            sfxIsOn = StoredSettings.GetInt(GlobalConstants.Prefs.OPTION_SFX, On) == On;
        }

        return option;
    }

    private static void Write(ref bool option, string key, bool value)
    {
        option = value;
        StoredSettings.SetInt(key, value ? On : Off);
        StoredSettings.Save();
    }
}
