namespace KeepersDay.Publisher;

/// <summary>The privacy policy, a page that ships beside the executable.</summary>
public static class PrivacyPage
{
    public static string Url => new Uri(Path.Combine(AppContext.BaseDirectory, "privacy.html")).AbsoluteUri;
}
