using Shared.UI;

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

    /// <summary>Asks whether to withdraw, so that one stray tap does not; optional.</summary>
    public SceneObject? withdrawConfirmation;

    public const string ConsentWithdrawn = "Consent withdrawn: the game records nothing more";

    public void Show()
    {
        withdrawConfirmation?.ActiveSelf = false;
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
        Browser.Open(privacyPolicyUrl);
        Hide();
    }

    /// <summary>The withdraw button: asks first where there is a question to ask, else withdraws.</summary>
    public void OnClickAskWithdrawConcent()
    {
        if (withdrawConfirmation is null)
        {
            OnClickWithdrawConcent();
            return;
        }

        withdrawConfirmation.ActiveSelf = true;
    }

    public void OnClickKeepConcent() => withdrawConfirmation?.ActiveSelf = false;

    public void OnClickWithdrawConcent()
    {
        OrboKit.revokeGdprConsent();
        Hide();
        Toast.Say(ConsentWithdrawn);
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
