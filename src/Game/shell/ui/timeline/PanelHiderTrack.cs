using Shared.UI;

namespace Shared.TimeLinePart;

/// <summary>A timeline track that hides its panel for exactly as long as one of its clips plays.</summary>
public sealed class PanelHiderTrack(PanelHider panel) : TimelineClipTrack
{
    /// <summary>Adds a clip between two times in seconds.</summary>
    public PanelHiderTrack Hide(float start, float end, PanelHiderAsset? asset = null)
    {
        Add(start, end, (asset ?? new PanelHiderAsset()).CreateBehaviour(panel));
        return this;
    }
}
