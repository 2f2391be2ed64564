using Meta.UI;

namespace Shared.GamesPart;

/// <summary>One level in the catalogue, with its card and preview.</summary>
public sealed class MiniGameInfoConfig : Asset
{
    public string SceneName = "";
    public UiBuildingLevelInfoConfig? UiBuildingLevelInfo;
}
