/// <summary>
/// Holds the value that OrboKitConfig.overrideSystemLanguage takes by default.
/// </summary>
public enum OrboKitLanguage
{
    English = 10,
}
