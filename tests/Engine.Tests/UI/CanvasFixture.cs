/*
 * Gives UI tests a TestWorld with one canvas, 1080 by 1920 units, and helpers that build boxes,
 * work a finger and draw. The world comes from a property initializer, which C# runs before the
 * constructor body, so it exists when the canvas is added, and a derived constructor can use Root
 * at once.
 */
namespace KeepersDay.Engine.Tests;

/// <summary>A world with one canvas, and a finger to work it.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(540, 960);

    protected CanvasFixture()
    {
        Root = Scene.Add(Canvas.Create("Canvas")).Owner;
    }

    protected TestWorld Test { get; } = new();

    protected SceneObject Root { get; }

    protected TouchScreen Fingers => Test.World.TouchScreen;

    public void Dispose() => Test.Dispose();

    protected static UiRect Box(SceneObject parent, float width = 200, float height = 100) =>
        parent.AddChild("Box").Add(new UiRect { SizeDelta = new Vector2(width, height) });

    /// <summary>Puts a component on a new box that takes taps.</summary>
    protected static T Tappable<T>(SceneObject parent, T component, float width = 200, float height = 100)
        where T : Component
    {
        SceneObject box = Box(parent, width, height).Owner;
        box.Add(new HitArea());
        return box.Add(component);
    }

    protected void Tap(Vector2 point) => Drag(point, point);

    /// <summary>
    /// Press, move and release get a frame each, so a Tap also takes three frames, with a move that
    /// goes nowhere.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        Fingers.Press(0, from);
        Test.Step();
        Fingers.Move(0, to);
        Test.Step();
        Fingers.Release(0, to);
        Test.Step();
    }

    protected DrawList Draw()
    {
        var list = new DrawList();
        Test.World.Draw(list);
        return list;
    }
}
