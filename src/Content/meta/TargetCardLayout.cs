namespace KeepersDay.Content.Zoo;

/// <summary>
/// Lays the zoo's target card out for what it holds: a target's picture, name, bar and figures, or, while the next
/// target is still to be chosen, the question alone across a card no taller than it, rather than tucked into the name's
/// corner over an empty card.
/// </summary>
public sealed class TargetCardLayout : Component
{
    private bool? laidOutForTarget;

    /// <summary>The card's plate, hung from the top of its parent.</summary>
    public required UiRect Card { get; init; }

    public required UiRect Title { get; init; }

    /// <summary>Something that the card shows only with a target, such as its bar.</summary>
    public required SceneObject ShownWithTarget { get; init; }

    public required Place TargetCard { get; init; }

    public required Place TargetTitle { get; init; }

    public required Place QuestionCard { get; init; }

    public required Place QuestionTitle { get; init; }

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        bool withTarget = ShownWithTarget.ActiveSelf;
        if (laidOutForTarget == withTarget)
        {
            return;
        }

        laidOutForTarget = withTarget;
        (withTarget ? TargetCard : QuestionCard).Apply(Card);
        (withTarget ? TargetTitle : QuestionTitle).Apply(Title);
    }

    /// <summary>A size and a position from the element's anchor.</summary>
    public readonly record struct Place(Vector2 Size, Vector2 Position)
    {
        public void Apply(UiRect rect) => (rect.SizeDelta, rect.AnchoredPosition) = (Size, Position);
    }
}
