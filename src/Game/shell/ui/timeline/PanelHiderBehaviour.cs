using Shared.UI;

namespace Shared.TimeLinePart;

/// <summary>Is one of its panel's hide holders while it is in effect.</summary>
public sealed class PanelHiderBehaviour(PanelHider panel) : TimelineClip
{
    public bool InstantHide;
    public bool InstantShow;

    protected override void OnEnter(float seconds) => panel.Hide(this, InstantHide);

    protected override void OnExit() => panel.Show(this, InstantShow);
}
