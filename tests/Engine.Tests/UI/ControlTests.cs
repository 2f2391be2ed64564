/*
 * Works a toggle, a slider and a dropdown by finger and from code, and compares the changes they
 * report with those expected.
 */
namespace KeepersDay.Engine.Tests;

public sealed class ControlTests : CanvasFixture
{
    [Fact]
    public void AToggleRaisesEachChangeFromFingerOrCode()
    {
        var changes = new List<bool>();
        Toggle toggle = Tappable(Root, new Toggle());
        toggle.ValueChanged += changes.Add;
        Tap(Middle);
        // The tap has already turned it on, so this raises nothing.
        toggle.IsOn = true;
        toggle.IsOn = false;

        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void ASliderFollowsTheFingerWithinItsRange()
    {
        var changes = new List<float>();
        Slider slider = Tappable(Root, new Slider { Min = 2, Max = 6, Value = 3 });
        slider.ValueChanged += changes.Add;
        // The box spans x 440 to 640, so Middle gives 4 and x 1000 is held to 6. Setting 9 is held
        // to 6 as well, which is no change, and -1 becomes 2.
        Drag(Middle, new Vector2(1000, 0));
        slider.Value = 9;
        slider.Value = -1;

        Assert.Equal([4, 6, 2], changes);
    }

    [Fact]
    public void ADropdownPicksFromItsMenuWhichATapElsewhereCloses()
    {
        // The templates hang from objects outside the scene, so FindNamed sees an option only
        // while the menu is open.
        SceneObject menu = Box(new SceneObject("Templates")).Owner;
        var changes = new List<int>();
        Dropdown dropdown = Tappable(Root, new Dropdown
        {
            Options = ["One", "Two"],
            MenuTemplate = menu.Add(new ListLayout { IsVertical = true, FitsChildren = true }),
            OptionTemplate = Tappable(new SceneObject("Templates"), new Button()),
        });
        dropdown.ValueChanged += changes.Add;

        Tap(Middle);
        Tap(Vector2.One);
        Assert.Null(Scene.FindNamed("Two"));

        Tap(Middle);
        Tap(Pointer.FindTapPoint(Scene.FindNamed("Two")!)!.Value);
        // The single entry also shows that closing the menu by a tap elsewhere reported no change.
        Assert.Equal([1], changes);
        Assert.Equal("Two", dropdown.SelectedText);
        Assert.Null(Scene.FindNamed("Two"));
    }
}
