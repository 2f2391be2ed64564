namespace Shared.Helpers;

/// <summary>Checks that many components make when their scene is built.</summary>
public static class ContentChecks
{
    /// <summary>An empty key passes: it asks for no text.</summary>
    public static void HasText(this ContentCheck check, string key)
    {
        check.That(key.Length == 0 || OrboKit.hasLocalizedString(key), $"the text key \"{key}\" is unknown");
    }

    public static void HasParameters(this ContentCheck check, Animator? animator, params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            check.That(animator?.HasParameter(name) == true, $"it needs an animator with the parameter \"{name}\"");
        }
    }
}
