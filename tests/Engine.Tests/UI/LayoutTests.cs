/*
 * Checks where UiRect and ListLayout put boxes on the 1080 by 1920 canvas, whose y runs upwards
 * from the bottom left corner.
 */
namespace KeepersDay.Engine.Tests;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void AnchorsFollowTheScreenEvenWhileInactive()
    {
        UiRect sheet = Box(Root);
        (sheet.AnchorMin, sheet.AnchorMax) = (Align.BottomLeft, Align.TopRight);
        sheet.SetOffsets(new Vector2(10, 20), new Vector2(-30, -40));
        UiRect corner = Box(sheet.Owner);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Align.TopRight;
        corner.AnchoredPosition = new Vector2(-5, -5);
        // The sheet's top right corner is (1080 - 30, 1920 - 40) = (1050, 1880); 5 less each way
        // and the box's own 200 by 100 give (845, 1775).
        Assert.Equal(new Rect(845, 1775, 200, 100), corner.ScreenRect);

        sheet.Owner.ActiveSelf = false;
        Test.World.Resize(3f / 4);
        Test.Step();

        // The canvas is now 1440 wide, so the sheet is 1440 - 10 - 30 = 1400, although it was
        // inactive during the resize.
        Assert.Equal(new Rect(10, 20, 1400, 1860), sheet.ScreenRect);
        Assert.Equal(new Vector3(1405, 1875, 0), corner.Owner.Position);
    }

    [Fact]
    public void WhicheverOfPoseAndAnchoredPositionWasWrittenLastHolds()
    {
        UiRect coin = Scene.Spawn(new SceneObject("Coin") { ActiveSelf = false }.Add(new UiRect()), Root);
        coin.Owner.LocalPosition = new Vector3(40, 60, 0);
        coin.Owner.ActiveSelf = true;
        Test.Step();
        Assert.Equal(new Vector2(40, 60), coin.ScreenRect.Center);
        Assert.Equal(new Vector2(40, 60) - Middle, coin.AnchoredPosition);

        coin.AnchoredPosition = new Vector2(1, 2);
        // Read without a step between, so the pose must follow the anchored position at once.
        Assert.Equal(Middle + new Vector2(1, 2), coin.Owner.Position.XY);
    }

    [Fact]
    public void AListSkipsInactiveChildrenAndFitsTheRest()
    {
        UiRect list = Box(Root, 300, 0);
        list.Owner.Add(new ListLayout { IsVertical = true, Spacing = 10, Padding = new Insets(5), FitsChildren = true });
        UiRect[] items = [Box(list.Owner, 200, 100), Box(list.Owner), Box(list.Owner, 100, 40)];
        items[1].Owner.ActiveSelf = false;
        Test.Step();

        // The height is 5 + 100 + 10 + 40 + 5 = 160: the inactive child takes neither room nor
        // spacing. The list grows about its centre, so its top is at 1040 and the first item
        // starts at 1040 - 5 - 100 = 935.
        Assert.Equal(new Vector2(300, 160), list.Size);
        Assert.Equal(new Rect(440, 935, 200, 100), items[0].ScreenRect);
        Assert.Equal(new Rect(490, 885, 100, 40), items[2].ScreenRect);
    }
}
