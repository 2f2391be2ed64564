using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Meta;
using Meta.UI;
using Shared;
using Shared.UI;

namespace KeepersDay.Content.Zoo;

/// <summary>The target at the top of the zoo: its building's picture and name, and the money against its price.</summary>
public static class ZooProgress
{
    // Narrow enough to leave room for the money counter on the narrowest screen.
    private const float Width = 480;
    private const float BarWidth = 290;
    private const float HalfBar = 135;
    private const float BarY = -40;

    public static UiSimpleGameProgress Add(UiRect top, Canvas canvas)
    {
        // The display hides its root when there is nothing to show, and must stay findable meanwhile.
        UiRect display = top.AddBox("Target", Width, 230).At(Align.TopLeft, (Width / 2) + 30, -165);
        display.Owner.Add(new CanvasGroup());
        display.Owner.Add(new PanelHider { startFromHiden = false, speed = 4 });
        display.Owner.Add(new MetaObjectDisabler { activeForSimpleMeta = true });
        Image panel = display.AddImage(Plates.Card, Width, 230).Named("Body");
        Image picture = panel.AddImage(null, 150, 150).At(Align.Left, 95, 0);
        Button toBuilding = picture.Owner.Add(new Button());
        picture.TakesHits = true;
        Label title = panel.AddText("", 36, 300, lines: 2).At(Align.Top, 75, -52);

        UiRect bars = panel.AddBox("Bars", BarWidth, 60).At(75, BarY);
        ProgressBar single = bars.AddProgressBar(Icons.Star);
        ProgressBar first = bars.AddProgressBar(Icons.Star).Sized(HalfBar, 56).At(-HalfBar / 2 - 10, 0);
        ProgressBar second = bars.AddProgressBar(Icons.Star).Sized(HalfBar, 56).At(HalfBar / 2 + 10, 0);
        Image done = bars.AddIcon(Glyphs.Tick, 60).At(-10, 0).Tinted(Hue.Green.Main);
        Image notDone = bars.AddIcon(Icons.Lock, 56).At(-10, 0);
        Label money = bars.AddBadge("0", Hue.Gold, 64).At(0, -52);
        Button speedUp = panel.AddRoundButton(Icons.Ad, Hue.Purple, 110).At(Align.BottomRight, -20, -20).Named("SpeedUp").Pulses(0.08f);

        UiRect icon = money.Owner.Require<UiRect>();
        var progress = display.Owner.Add(new UiSimpleGameProgress
        {
            root = panel.Owner,
            flyingMoneyController = new FlyingMoneyController
            {
                rootCanvas = canvas,
                flyingMoneyPrefab = ZooHud.FlyingCoin(),
                targetTransform = icon,
            },
            buildingImage = picture,
            brogressBar = single,
            brogressBarPart1 = first,
            brogressBarPart2 = second,
            iconPart1Complete = done.Owner,
            iconPart1NotComplete = notDone.Owner,
            moneyRoot = money.Owner.Require<UiRect>(),
            moneyCounText = money,
            progressTitleText = title,
            moneyPosition_start = new Vector2(-BarWidth / 2, -52),
            moneyPosition_end = new Vector2(BarWidth / 2, -52),
            moneyPositionPart1_start = new Vector2(-BarWidth / 2, -52),
            moneyPositionPart1_end = new Vector2(-10, -52),
            moneyPositionPart2_start = new Vector2(10, -52),
            moneyPositionPart2_end = new Vector2(BarWidth / 2, -52),
            emptyTargetLocalize = ZooTexts.AllBuilt,
            hideWhenEmptyTarget = [bars.Owner],
            speedUpRoot = speedUp.Owner,
        });
        toBuilding.OnClick(progress.OnClickBuildingButton);
        speedUp.OnClick(progress.OnClickSpeedUp);
        return progress;
    }
}
