using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Meta;
using Meta.UI;
using Shared;
using Shared.UI;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// The target at the top of the zoo: its building's picture and name on one row, the bar of money against the price
/// under them, and the figures under the bar, each on room of its own. The speed-up sits apart, under the money counter,
/// so that a tap meant for the card never lands on it.
/// </summary>
public static class ZooProgress
{
    // Narrow enough to leave room for the money counter on the narrowest screen.
    public const float Width = 480;
    public const float Height = 330;

    /// <summary>How far under the top of the safe area the card hangs.</summary>
    public const float Top = 40;

    // The speed-up, under the money counter at the right.
    private const float SpeedUpSize = 120;
    private const float Picture = 150;
    private const float Inset = 20;
    private const float TitleSize = 38;
    private const float TitleHeight = TitleSize * 1.25f * 2;
    private const float QuestionHeight = TitleHeight + (3 * Inset);

    private const float BarWidth = 400;
    private const float BarHeight = 50;
    private const float BarY = -212;
    private const float Gap = 52;
    private const float HalfBar = (BarWidth - Gap) / 2;
    private const float Knob = 58;
    private const float FiguresY = -282;

    public static UiSimpleGameProgress Add(UiRect top, Canvas canvas)
    {
        // The display hides its root when there is nothing to show, and must stay findable meanwhile.
        UiRect display = top.AddBox("Target", Width, Height).At(Align.TopLeft, (Width / 2) + 30, -(Height / 2) - Top);
        display.Owner.Add(new CanvasGroup());
        display.Owner.Add(new PanelHider { startFromHiden = false, speed = 4 });
        display.Owner.Add(new MetaObjectDisabler { activeForSimpleMeta = true });
        Image panel = display.AddImage(Plates.Card, Width, Height).At(Align.Top, 0, -Height / 2).Named("Body");

        // Solid to a finger, like the money counter, so that the visitors' bubbles beneath it cannot be tapped through.
        panel.TakesHits = true;
        Image picture = panel.AddImage(null, Picture, Picture).At(Align.TopLeft, Inset + (Picture / 2), -Inset - (Picture / 2));
        Button toBuilding = picture.Owner.Add(new Button());
        picture.TakesHits = true;
        float titleWidth = Width - Picture - (3 * Inset);
        Label title = panel.AddText("", TitleSize, titleWidth, lines: 2)
            .At(Align.TopRight, -Inset - (titleWidth / 2), -Inset - (Picture / 2));

        // The bars and their knob: the knob is the coin that rides the bar and that the coins fly to.
        UiRect bars = panel.AddBox("Bars", BarWidth, Knob).At(Align.Top, 0, BarY);
        ProgressBar single = AddBar(bars, BarWidth, 0);
        ProgressBar first = AddBar(bars, HalfBar, -(HalfBar + Gap) / 2);
        ProgressBar second = AddBar(bars, HalfBar, (HalfBar + Gap) / 2);
        Image done = bars.AddIcon(Glyphs.Tick, 44).Tinted(Hue.Green.Main);
        Image notDone = bars.AddIcon(Icons.Lock, 44);
        Image knob = bars.AddIcon(Icons.Coin, Knob).Named("Knob");
        knob.TakesHits = false;

        UiRect figures = panel.AddBox("Figures", BarWidth, 56).At(Align.Top, 0, FiguresY);
        Label money = figures.Write("0", 44).Outlined(Candy.Navy);
        money.Wraps = false;
        Button speedUp = top.AddRoundButton(Icons.Ad, Hue.Purple, SpeedUpSize).At(Align.TopRight, -110, -Top - Height + SpeedUpSize).Named("SpeedUp").Pulses(0.08f);
        speedUp.Owner.Add(new MetaObjectDisabler { activeForSimpleMeta = true });

        float halfTrack = (BarWidth / 2) - (Knob / 2);
        float halfStep = (HalfBar + Gap) / 2;
        var progress = display.Owner.Add(new UiSimpleGameProgress
        {
            root = panel.Owner,
            flyingMoneyController = new FlyingMoneyController
            {
                rootCanvas = canvas,
                flyingMoneyPrefab = ZooHud.FlyingCoin(),
                targetTransform = knob.Owner.Require<UiRect>(),
            },
            buildingImage = picture,
            brogressBar = single,
            brogressBarPart1 = first,
            brogressBarPart2 = second,
            iconPart1Complete = done.Owner,
            iconPart1NotComplete = notDone.Owner,
            moneyRoot = knob.Owner.Require<UiRect>(),
            moneyCounText = money,
            progressTitleText = title,
            moneyPosition_start = new Vector2(-halfTrack, 0),
            moneyPosition_end = new Vector2(halfTrack, 0),
            moneyPositionPart1_start = new Vector2(-halfTrack, 0),
            moneyPositionPart1_end = new Vector2(-halfStep - (Knob / 2) + (HalfBar / 2), 0),
            moneyPositionPart2_start = new Vector2(halfStep + (Knob / 2) - (HalfBar / 2), 0),
            moneyPositionPart2_end = new Vector2(halfTrack, 0),
            // Without a target the card shows only while a next one is still to be chosen: once the zoo is finished, the
            // display hides it.
            emptyTargetLocalize = ZooTexts.NoTarget,
            hideWhenEmptyTarget = [bars.Owner, figures.Owner],
            speedUpRoot = speedUp.Owner,
        });
        display.Owner.Add(new TargetCardLayout
        {
            Card = panel.Rect,
            Title = title.Rect,
            ShownWithTarget = bars.Owner,
            TargetCard = new(new Vector2(Width, Height), new Vector2(0, -Height / 2)),
            TargetTitle = new(title.Rect.SizeDelta, title.Rect.AnchoredPosition),
            QuestionCard = new(new Vector2(Width, QuestionHeight), new Vector2(0, -QuestionHeight / 2)),
            QuestionTitle = new(new Vector2(Width - (2 * Inset), TitleHeight), new Vector2(-Width / 2, -QuestionHeight / 2)),
        });
        toBuilding.OnClick(progress.OnClickBuildingButton);
        speedUp.OnClick(progress.OnClickSpeedUp);
        return progress;
    }

    // The card's picture is the goal, so the bar carries no goal star of its own for the knob to sit on.
    private static ProgressBar AddBar(UiRect bars, float width, float x)
    {
        Image line = bars.AddBar(width, BarHeight).At(x, 0);
        return line.Owner.Add(new ProgressBar { progressLine = line });
    }
}
