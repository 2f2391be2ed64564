namespace KeepersDay.Engine;

/// <summary>
/// Where the host reports keys, at any moment and any rate; each frame tells which went down since the one before.
/// </summary>
public sealed class Keyboard
{
    private static readonly int KeyCount = Enum.GetValues<KeyboardKey>().Length;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] pressedSinceFrame = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];

    internal Keyboard()
    {
    }

    /// <summary>The key went down. The repeats of a key held down are not presses.</summary>
    public void Press(KeyboardKey key)
    {
        if (!held[(int)key])
        {
            held[(int)key] = true;
            pressedSinceFrame[(int)key] = true;
        }
    }

    public void Release(KeyboardKey key) => held[(int)key] = false;

    /// <summary>Lets go of every key, for when the window loses focus and would never hear of the lift.</summary>
    public void ReleaseAll() => Array.Clear(held);

    /// <summary>The key went down in time for this frame; a tap shorter than a frame counts too.</summary>
    internal bool WasPressed(KeyboardKey key) => pressed[(int)key];

    internal void Step()
    {
        pressedSinceFrame.CopyTo(pressed);
        Array.Clear(pressedSinceFrame);
    }
}
