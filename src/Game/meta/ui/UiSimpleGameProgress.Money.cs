/*
 * Turns the balance and the price of the next step into a bar, a counter and a speed-up offer.
 * UpdateCurrency picks the bar and the counter's path, stores money and price in progressBarValues
 * and calls UpdateProgressBarAndMoney, which draws them and re-evaluates the offer. MoneyFlying
 * sets TempRemoveValue so the shown sum trails the real one while coins fly. FakeFilling takes the
 * bar over through fakeProgressBarAnimationIsPlaying until its own value catches up. A watched ad
 * ends in CompleteSpeedUp, which tops up the balance and then flies coins for the same amount.
 */
using Shared;
using Shared.Helpers;
using Shared.OrboKitEvents;
using static Meta.SimpleGameProgressConfig;

namespace Meta.UI;

// The bar, the money on it, the coins counted in, the fill from nothing and the speed-up.
public sealed partial class UiSimpleGameProgress
{
    /// <summary>
    /// Last visibility of the offer, kept so that its event is sent once per appearance and not on
    /// each refresh.
    /// </summary>
    private bool isSpeedUpShown;

    private void UpdateCurrency()
    {
        int money = UserMeta.UserCurrency.Get().Value;
        progressBarValues.RealValue = money;
        // Reads the copy in currentTarget, so OnChangeProgress must set that field before calling
        // here.
        if (IsShown(currentTarget) && currentTarget!.FirstUnReachedSubTarget is { } step)
        {
            progressBarValues.MaxValue = step.BuildingConfig.GetPrice(step.Level).Value;
            // One sub target uses the single bar. With more, the first bar stands for the first
            // sub target: once that is owned the bar is drawn full and the money moves to the
            // second, until then the second is held empty.
            if (currentTarget.SubTargets.Length == 1)
            {
                ShowBars(single: true);
                SelectBar(brogressBar, moneyPosition_start, moneyPosition_end);
                ShowMarks(complete: false, notComplete: false);
            }
            else if (currentTarget.SubTargets[0].UserHasThis)
            {
                ShowBars(single: false);
                brogressBarPart1.SetProgress(1, 1);
                SelectBar(brogressBarPart2, moneyPositionPart2_start, moneyPositionPart2_end);
                ShowMarks(complete: true, notComplete: false);
            }
            else
            {
                ShowBars(single: false);
                brogressBarPart2.SetProgress(0, 1);
                SelectBar(brogressBarPart1, moneyPositionPart1_start, moneyPositionPart1_end);
                ShowMarks(complete: false, notComplete: true);
            }
        }
        else
        {
            brogressBar.Owner.ActiveSelf = false;
            brogressBarPart1.Owner.ActiveSelf = false;
            brogressBarPart2.Owner.ActiveSelf = false;
            ShowMarks(complete: false, notComplete: false);
            // No bar is selected and the price becomes 0. FakeFilling waits on the missing bar,
            // and the counter then shows the money alone.
            SelectBar(null, moneyPosition_start, moneyPosition_end);
            progressBarValues.MaxValue = 0;
        }

        UpdateProgressBarAndMoney();
    }

    private void ShowBars(bool single)
    {
        brogressBar.Owner.ActiveSelf = single;
        brogressBarPart1.Owner.ActiveSelf = !single;
        brogressBarPart2.Owner.ActiveSelf = !single;
    }

    private void ShowMarks(bool complete, bool notComplete)
    {
        iconPart1Complete.ActiveSelf = complete;
        iconPart1NotComplete.ActiveSelf = notComplete;
    }

    private void SelectBar(ProgressBar? bar, Vector2 start, Vector2 end)
    {
        targetProgressBar = bar;
        (selectedMoneyPosition_start, selectedMoneyPosition_end) = (start, end);
    }

    private void UpdateProgressBarAndMoney()
    {
        int shown = progressBarValues.ShownValue;
        // During the fill from nothing a money change must not make the bar jump to its real
        // share, so it is drawn empty here and FakeFilling sets it again on its next frame. The
        // text shows the true sum throughout.
        SetBarValue(fakeProgressBarAnimationIsPlaying ? 0 : Magnitude(shown), progressBarValues.MaxValue);
        moneyCounText?.Text = progressBarValues.MaxValue <= 0 ? $"{shown}" : $"{shown}/{progressBarValues.MaxValue}";
        UpdateSpeedUp();
    }

    // With no price to reach, the bar stays empty rather than being filled by a division by zero.
    private void SetBarValue(int value, int max)
    {
        // Money above the price stays at a full bar: 150 of 100 gives 1, and 25 of 100 gives 0.25.
        float share = max <= 0 ? 0 : Maths.Clamp01(Math.Abs(value) / (float)max);
        targetProgressBar?.SetProgress(share, 1);
        // The same share places the counter between the chosen end points, which keeps it level
        // with the edge of the fill.
        moneyRoot?.AnchoredPosition = Vector2.Lerp(selectedMoneyPosition_start, selectedMoneyPosition_end, share);
    }

    private IEnumerator<Wait> MoneyFlying(float delay, int moneyValue, Vector3 worldPosition, int count)
    {
        // The amount must already be in the balance, since it is subtracted from it here. With 130
        // after an income of 30, the counter shows 100 through the delay and climbs back as coins
        // land.
        progressBarValues.TempRemoveValue = moneyValue;
        UpdateProgressBarAndMoney();
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        flyingMoneyController.AddFlyingMoneys(worldPosition, count);
        while (flyingMoneyController.ActiveCount > 0)
        {
            // Rounds up, so for a positive amount the last coin in flight still holds something
            // back. With 7 of 20 coins left from 50 money, 17.5 becomes 18 withheld.
            progressBarValues.TempRemoveValue =
                (int)MathF.Ceiling(flyingMoneyController.ActiveCount / (float)count * moneyValue);
            UpdateProgressBarAndMoney();
            yield return Wait.NextFrame;
        }

        progressBarValues.TempRemoveValue = 0;
        UpdateProgressBarAndMoney();
    }

    private IEnumerator<Wait> FakeFilling()
    {
        fakeProgressBarAnimationIsPlaying = true;
        SetBarValue(0, progressBarValues.MaxValue);
        // Waits until a bar is chosen, coins have landed, the target choice is over and the panel
        // is fully open, so that the fill can be seen.
        while (targetProgressBar is null || IsPlayMoneyFly || selectNextProgressTarget.IsPlaying || !panelHider.IsFullShowed)
        {
            // With every target reached no bar ever comes, and the panels that wait for this one must not wait for ever.
            if (targetProgressBar is null && UserMeta.MetaRemoteConfigOverrides.ProgressSequence.UserHasAll()
                && !selectNextProgressTarget.IsPlaying)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        float filled = 0;
        while (true)
        {
            // Money and price are read anew each frame, so a change during the fill moves its end.
            // At 100 money a second, 250 against a price of 400 takes about 2.5 seconds, while a
            // price of 150 ends it after about 1.5.
            int shown = progressBarValues.ShownValue;
            // A zero or negative sum, or a price of 0, ends the fill on the first pass. The early
            // break above arrives here with that zero price.
            if (filled >= shown || filled >= progressBarValues.MaxValue)
            {
                // The flag is cleared together with drawing the real share, so later refreshes
                // draw the bar themselves.
                fakeProgressBarAnimationIsPlaying = false;
                SetBarValue(Magnitude(shown), progressBarValues.MaxValue);
                yield break;
            }

            // The shown sum is above filled here and so positive, which keeps the upper bound of
            // the clamp from falling below the lower one.
            filled = Math.Clamp(filled + (FakeFillSpeed * Clock.Delta), 0, shown);
            SetBarValue((int)filled, progressBarValues.MaxValue);
            yield return Wait.NextFrame;
        }
    }

    private void UpdateSpeedUp()
    {
        if (speedUpRoot is null)
        {
            return;
        }

        int completed = UserProgress.CountOfCompletedLevels;
        // The offer needs enough completed levels, no money still being counted in, an empty
        // reward bank and a next step that cannot be completed yet. It also needs a completed
        // level count other than the one stored at its last use, so it comes once per count and
        // returns after another level.
        bool show = completed >= OrboKitHelper.Remote.meta_speed_up_start_level
            && progressBarValues.TempRemoveValue == 0
            && UserMeta.UserRewardBank.Reward.IsEmpty
            && ModelTarget?.FirstUnReachedSubTarget is { ReadyToComplete: false }
            && (!StoredSettings.Has(GlobalConstants.Prefs.SPEED_UP_LEVEL)
                || StoredSettings.GetInt(GlobalConstants.Prefs.SPEED_UP_LEVEL) != completed);
        speedUpRoot.ActiveSelf = show;
        if (show && !isSpeedUpShown)
        {
            UserProgress.EventsController.Send(new RewardedOfferEvent { Place = OrboKitApp.AD_REWARDED_META_SPEED_UP });
        }

        isSpeedUpShown = show;
    }

    private void CompleteSpeedUp()
    {
        // The step is read again after the ad, as it may have changed meanwhile. With no step or
        // nothing to top up, the method leaves without marking the offer as used.
        if (ModelTarget?.FirstUnReachedSubTarget is not { } step)
        {
            return;
        }

        Currency money = UserMeta.UserCurrency.Get();
        int amount = TopUp.For(step);
        if (amount <= 0)
        {
            return;
        }

        Vector3 launch = UIExtensions.ScreenPointToWorldPlane(Screen.Size * 0.5f) ?? Vector3.Zero;
        // Stored before the money is added, so a refresh raised by the currency change already
        // finds the offer used.
        StoredSettings.SetInt(GlobalConstants.Prefs.SPEED_UP_LEVEL, UserProgress.CountOfCompletedLevels);
        StoredSettings.Save();
        UserMeta.UserCurrency.Add(Currency.Money(amount));
        UserProgress.EventsController.Send(new SoftIncomeEvent
        {
            Amount = amount,
            Total = money.Value,
            Place = SpeedUpIncomePlace,
        });
        // Comes after the balance was raised, because the flight subtracts the amount from it.
        SimulateMoneyFly(0, amount, launch, SpeedUpCoins);
        // The flight is skipped on an inactive object, so the offer is re-evaluated here in either
        // case.
        UpdateSpeedUp();
    }

    /// <summary>The money, the price, and the money whose coins are still in flight.</summary>
    public struct ProgressBarValues
    {
        public int RealValue;
        public int MaxValue;
        public int TempRemoveValue;

        /// <summary>
        /// What the player sees: a balance of 130 with 30 still in flight reads 100.
        /// </summary>
        public readonly int ShownValue => RealValue - TempRemoveValue;
    }

    // The balance has no floor, and the most negative one has no positive twin.
    private static int Magnitude(int shown) => shown == int.MinValue ? int.MaxValue : Math.Abs(shown);
}
