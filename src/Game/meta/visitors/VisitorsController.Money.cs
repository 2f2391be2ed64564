/*
 * Keeps the zoo's count of money stacks in a stored record, raises it over time and lowers it when
 * a visitor is tapped. The record is read on first use, and every assignment to MoneyData saves
 * it. GrowingMoney first credits the time since the last noted update, then adds a stack after
 * each random delay until StackCap is reached. The stacks belong to the zoo as a whole; a visitor
 * carries only the HasMoney flag, so the number paid is worked out at the tap.
 */
using System.Globalization;
using System.Text.Json;
using Shared;
using Shared.OrboKitEvents;

namespace Meta.VisitorsPart;

// The money stacks that visitors bring, their growth over real time, and what a tap pays.
public sealed partial class VisitorsController
{
    private const string IncomePlace = "meta_visitors";

    private VisitorsMoneyData? moneyData;

    /// <summary>
    /// The record is a struct, so the getter hands out a copy. A change lasts only when the whole
    /// value is assigned back.
    /// </summary>
    public VisitorsMoneyData MoneyData
    {
        get => moneyData ??= LoadMoneyData();
        set
        {
            moneyData = value;
            StoredSettings.SetString(GlobalConstants.Prefs.VISITOR_MONEY_DATA, Json.Write(value));
            StoredSettings.Save();
        }
    }

    /// <summary>
    /// With 3 visitors of 3 stacks each the cap is 9; without a config it is 0.
    /// </summary>
    private int StackCap => visitorsConfig is { } config ? config.MaxVisitorsWithMoney * config.VisitorMaxMoneyStacks : 0;

    public Currency AccrualMoney(VisitorAiController forVisitor)
    {
        VisitorsMoneyData data = MoneyData;
        if (visitorsConfig is not { } config || data.MoneyStackCount <= 0)
        {
            return Currency.Money(0);
        }

        // The tapped visitor has already cleared its flag, so this sets aside one stack for each
        // other visitor with money. With 9 stacks and 2 others, 7 are spare and the clamp pays 3,
        // or 30 at 10 a stack. With 2 stacks and 2 others nothing is spare, and the tap still pays
        // 1.
        int spare = data.MoneyStackCount - VisitorsWithMoney();
        int stacks = spare > 0 ? Math.Clamp(spare, 0, config.VisitorMaxMoneyStacks) : 1;
        Currency paid = config.MoneyOnClick * stacks;
        Currency before = UserMeta.UserCurrency.Get();
        UserMeta.UserCurrency.Add(paid);
        MoneyData = data with { MoneyStackCount = data.MoneyStackCount - stacks };
        UserProgress.EventsController.Send(new SoftIncomeEvent { Amount = paid.Value, Total = before.Value, Place = IncomePlace });
        return paid;
    }

    private static VisitorsMoneyData LoadMoneyData()
    {
        string text = StoredSettings.GetString(GlobalConstants.Prefs.VISITOR_MONEY_DATA);
        if (!StoredSettings.Has(GlobalConstants.Prefs.VISITOR_MONEY_DATA))
        {
            return VisitorsMoneyData.Fresh;
        }

        // A damaged record would end the money for good; the zoo starts counting again instead.
        try
        {
            return Json.Read<VisitorsMoneyData>(text);
        }
        catch (JsonException error)
        {
            Log.Error($"VisitorsController Load: {error.Message}");
            return VisitorsMoneyData.Fresh;
        }
    }

    private IEnumerator<Wait> GrowingMoney()
    {
        yield return Wait.NextFrame;
        if (visitorsConfig is not { } config)
        {
            yield break;
        }

        int cap = StackCap;
        VisitorsMoneyData stored = MoneyData;
        // An empty record skips the credit for time away; the loop below adds its first stack
        // without waiting.
        if (stored.MoneyStackCount > 0)
        {
            double elapsed = (Clock.Date - stored.LastUpdateTime).TotalSeconds;
            float meanDelay = (config.MoneyDelayTime.X + config.MoneyDelayTime.Y) * 0.5f;
            // Delays of 30 to 90 seconds have a mean of 60, so 250 seconds away bring 4 stacks. A
            // stored 2 becomes 6, and at most MaxVisitorsWithMoney visitors show them.
            int gained = (int)Math.Floor(elapsed / meanDelay);
            int count = Math.Clamp(stored.MoneyStackCount + gained, 0, cap);
            AddMoneyToRandomVisitor(Math.Clamp(count, 0, config.MaxVisitorsWithMoney));
            MoneyData = stored with { MoneyStackCount = count };
            // Shortens the first wait by the time already passed: 250 seconds against a drawn
            // delay of 80 leave 10. If the clock was set back the result is negative and the wait
            // is skipped.
            float remainder = (float)(elapsed % RandomDelay(config));
            if (remainder > 0)
            {
                yield return Wait.Seconds(remainder);
            }
        }

        while (true)
        {
            VisitorsMoneyData data = MoneyData;
            if (data.MoneyStackCount < cap)
            {
                MoneyData = new VisitorsMoneyData(RoundTripDate.ToText(Clock.Date), Math.Min(data.MoneyStackCount + 1, cap));
            }

            // Checked even when the count is at its cap, because a tap may have left fewer
            // visitors showing money than allowed.
            if (VisitorsWithMoney() < config.MaxVisitorsWithMoney)
            {
                AddMoneyToRandomVisitor(1);
            }

            yield return Wait.Seconds(RandomDelay(config));
        }
    }

    private static float RandomDelay(VisitorsConfig config) => Rng.Range(config.MoneyDelayTime.X, config.MoneyDelayTime.Y);

    /// <summary>The stacks waiting in the zoo, and when the last was added (local time, round-trip text).</summary>
    public struct VisitorsMoneyData(string lastUpdateTimeString, int moneyStackCount)
    {
        public string LastUpdateTimeString = lastUpdateTimeString;
        public int MoneyStackCount = moneyStackCount;

        public static VisitorsMoneyData Fresh => new(RoundTripDate.ToText(Clock.Date), 0);

        /// <summary>Missing or unreadable text reads as now.</summary>
        public readonly DateTime LastUpdateTime => DateTime.TryParseExact(
            LastUpdateTimeString, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime date)
            ? date
            : Clock.Date;
    }
}
