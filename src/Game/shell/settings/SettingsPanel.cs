namespace Shared;

/// <summary>The settings window. The game is paused while it is open.</summary>
public sealed class SettingsPanel : Component
{
    public SceneObject content = null!;
    public string privacyPolicyUrl = null!;
    public Toggle? vibrationToggle;
    public Toggle? musicToggle;
    public Toggle? sfxToggle;
    public SceneObject? withdrawConcentButton;

    public void Show()
    {
        content.ActiveSelf = true;
        PauseController.AddPause(this);
        withdrawConcentButton?.ActiveSelf = OrboKit.isGdprApplicable == true;
    }

    public void Hide()
    {
        content.ActiveSelf = false;
        PauseController.RemovePause(this);
    }

    public void OnClickPrivacyPolicy()
    {
        Links.Open(privacyPolicyUrl);
        Hide();
    }

    public void OnClickWithdrawConcent()
    {
        OrboKit.revokeGdprConsent();
        Hide();
    }

    protected override void OnCreate()
    {
        Bind(vibrationToggle, UserOptions.VibrationIsOn, static isOn => UserOptions.VibrationIsOn = isOn);
        Bind(musicToggle, UserOptions.MusicIsOn, static isOn => UserOptions.MusicIsOn = isOn);
        Bind(sfxToggle, UserOptions.SfxIsOn, static isOn => UserOptions.SfxIsOn = isOn);
    }

    // Leaving a scene must never leave the game paused.
    protected override void OnDestroyed() => PauseController.Reset();

    private static void Bind(Toggle? toggle, bool stored, Action<bool> store)
    {
        if (toggle is not null)
        {
            toggle.IsOn = stored;
            toggle.ValueChanged += store;
        }
    }
}
