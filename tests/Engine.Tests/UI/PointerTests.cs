/*
 * Follows presses, moves and releases from the TouchScreen to the control that should get them.
 * The constructor lays a huge PointerTrigger behind everything, so a tap that no button takes is
 * heard as "down" and "up", while buttons made by AddButton add their names when clicked. The
 * order and content of heard thus tell who received what.
 */
namespace KeepersDay.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    private static readonly Vector2 Aside = new(100, 100);

    private readonly List<string> heard = [];

    public PointerTests()
    {
        PointerTrigger back = Tappable(Root, new PointerTrigger(), 5000, 5000);
        back.PointerDown += _ => heard.Add("down");
        back.Drag += pointer => heard.Add($"drag {pointer.Delta.X}");
        back.PointerUp += _ => heard.Add("up");
    }

    [Fact]
    public void DragAndUpFollowThePressAndManyMovesAreOneDrag()
    {
        AddButton(Root, "button");
        Fingers.Press(0, Aside);
        Test.Step(2);
        Fingers.Move(0, Aside * 2);
        Fingers.Move(0, Middle);
        Test.Step();
        Fingers.CancelAll();
        Test.Step();

        // Both moves fall in one frame and make one drag of 540 - 100 = 440. It ends over the
        // button, yet the trigger that was pressed keeps the pointer, and a cancel still brings
        // its "up".
        Assert.Equal(["down", "drag 440", "up"], heard);
    }

    [Fact]
    public void AButtonClicksOnlyWhenItsOwnFingerLiftsOverIt()
    {
        AddButton(Root, "button");
        Drag(Middle, Aside);
        Fingers.Press(0, Middle);
        Fingers.CancelAll();
        Test.Step(3);
        Fingers.Mouse.Wheel(1);
        Test.Run(1);
        // Only clicks matter up to here, so what the trigger behind heard is dropped.
        heard.RemoveAll(line => line != "button");
        Assert.Empty(heard);

        // Finger 1 holds the button while finger 0 taps it. That tap must neither click nor fall
        // through to the trigger, so heard stays wholly empty.
        Fingers.Press(1, Middle);
        Tap(Middle);
        Assert.Empty(heard);

        Fingers.Release(1, Middle);
        Test.Step();
        Assert.Equal(["button"], heard);
    }

    [Fact]
    public void TheHighestCanvasAndThenTheLastSiblingTakesTheTap()
    {
        SceneObject above = Scene.Add(Canvas.Create("Above", order: 1)).Owner;
        AddButton(above, "first");
        // A z scale of 0 flattens the button and leaves its transform without an inverse, but it
        // must still take taps.
        AddButton(above, "last").Owner.LocalScale = new Vector3(1, 1, 0);
        AddButton(Scene.Add(Canvas.Create("Later")).Owner, "later");
        Tap(Middle);

        Assert.Equal(["last"], heard);
    }

    /// <summary>
    /// A clear group still clicks. A locked one swallows the tap, so nothing at all is heard, and
    /// one that does not block lets it through to the trigger behind.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, "button")]
    [InlineData(1, false, true, "")]
    [InlineData(1, true, false, "down up")]
    public void AGroupsAlphaLockAndBlockingAreSeparate(float alpha, bool interactable, bool blocks, string expected)
    {
        SceneObject group = Box(Root).Owner;
        group.Add(new CanvasGroup { Alpha = alpha, Interactable = interactable, BlocksPointer = blocks });
        Button button = AddButton(group, "button");
        Tap(Middle);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(expected == "button", Pointer.FindTapPoint(button) is not null);
    }

    [Fact]
    public void AClickMayLoadASceneOrThrow()
    {
        Test.World.Library.AddScene("Next", root => AddButton(root.AddChild(Canvas.Create("Canvas")).Owner, "next"));
        // AddButton subscribed first, so "load" is noted before this handler throws. The second
        // tap then lands on the new scene's button, which shows that the exception did not stop
        // the load or the pointer.
        AddButton(Root, "load").Clicked += () =>
        {
            Scene.Load("Next");
            throw new InvalidOperationException("Oops");
        };
        Tap(Middle);
        Tap(Middle);

        Assert.Equal(["load", "next"], heard);
        Assert.Contains("Oops", Assert.Single(Test.TakeErrors()));
    }

    [Fact]
    public void AListScrollsFromItsButtonsAndHidesWhatIsOutsideIt()
    {
        ScrollList list = Tappable(Root, new ScrollList(), 400, 400);
        list.Owner.Add(new ClipArea());
        list.Content = Box(list.Owner, 400, 1000);
        list.Content.AnchorMin = list.Content.AnchorMax = list.Content.Pivot = Align.Top;
        Button button = AddButton(list.Content.Owner, "button");
        // The list shows y 760 to 1160, and the content hangs from its top down to 160. The
        // button, in the content's middle, spans 610 to 710 and is clipped away; an offset of 300
        // lifts it to Middle.
        Assert.Null(Pointer.FindTapPoint(button));

        list.Offset = 300;
        Drag(Middle, Middle + new Vector2(0, 40));

        // The content moves along with the finger, which therefore lifts over the same button;
        // having become a scroll, the drag must not click.
        Assert.Empty(heard);
        Assert.True(list.Offset >= 340);
    }

    private Button AddButton(SceneObject parent, string name)
    {
        Button button = Tappable(parent, new Button());
        button.Clicked += () => heard.Add(name);
        return button;
    }
}
