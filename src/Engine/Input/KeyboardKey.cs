namespace KeepersDay.Engine;

/// <summary>The keys that the game listens to. Any other key is not reported.</summary>
public enum KeyboardKey
{
    Space,
}
