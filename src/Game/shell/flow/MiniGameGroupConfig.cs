namespace Shared.GamesPart;

/// <summary>The levels of one family of mini-games.</summary>
public sealed class MiniGameGroupConfig : Asset
{
    public string UniqueId = "";
    public MiniGameInfoConfig[] MiniGames = [];
}
