namespace Shared.UI;

/// <summary>Opens the game's pages, and tells the player when the computer has nothing to open one with.</summary>
public static class Browser
{
    public const string CannotOpen = "The link could not be opened";

    public static void Open(string url)
    {
        if (!Links.Open(url))
        {
            Toast.Say(CannotOpen);
        }
    }
}
