/*
 * Shows the stored money in a label and follows its OnChange while the mode is Auto. In Manual the
 * label moves only through CurrentValue or HoldOn, and stored changes pass it by. The coins in
 * flight are moved from OnLateFrame.
 */
namespace Meta.UI;

/// <summary>The zoo's money counter. It can be held on a value while coins fly, and owns a swarm of its own.</summary>
public sealed class UiUserCurrencyShower : Component
{
    public Label? countText;
    public FlyingMoneyController flyingMoneyController = null!;

    private UpdateMode mode;
    private Currency currentValue;

    public enum UpdateMode
    {
        Auto = 0,
        Manual = 10,
    }

    public UpdateMode Mode
    {
        get => mode;
        set
        {
            mode = value;
            // Catches up on what OnMoneyChange skipped: if the money went from 50 to 70 during
            // Manual, the label jumps to 70 here.
            if (value == UpdateMode.Auto)
            {
                CurrentValue = UserMeta.UserCurrency.Get();
            }
        }
    }

    public Currency CurrentValue
    {
        get => currentValue;
        set
        {
            currentValue = value;
            countText?.Text = $"{value.Value}";
        }
    }

    /// <summary>Holds the counter without showing the stored money, as the zoo's start does.</summary>
    public void HoldOn(Currency shown)
    {
        mode = UpdateMode.Manual;
        CurrentValue = shown;
    }

    public void ShowFlyingMoneys(Vector3 worldPosition, int count)
    {
        // While the owner is inactive the request is dropped, not kept for later.
        if (Owner.IsActive)
        {
            flyingMoneyController.AddFlyingMoneys(worldPosition, count);
        }
    }

    protected override void OnFirstFrame()
    {
        UserMeta.UserCurrency.OnChange += OnMoneyChange;
        // A HoldOn made before the first frame keeps its value, because the mode is already
        // Manual.
        if (mode == UpdateMode.Auto)
        {
            CurrentValue = UserMeta.UserCurrency.Get();
        }
    }

    protected override void OnLateFrame() => flyingMoneyController.Move();

    protected override void OnDestroyed()
    {
        if (UserMeta.UserCurrency is not null)
        {
            UserMeta.UserCurrency.OnChange -= OnMoneyChange;
        }
    }

    private void OnMoneyChange(Currency money)
    {
        if (mode == UpdateMode.Auto)
        {
            CurrentValue = money;
        }
    }
}
