using Shared.UI;

namespace Shared.TimeLinePart;

/// <summary>How a clip of a <see cref="PanelHiderTrack"/> hides its panel and shows it again.</summary>
public sealed class PanelHiderAsset : Asset
{
    public bool InstantHide;
    public bool InstantShow;

    public PanelHiderBehaviour CreateBehaviour(PanelHider panel) =>
        new(panel) { InstantHide = InstantHide, InstantShow = InstantShow };
}
