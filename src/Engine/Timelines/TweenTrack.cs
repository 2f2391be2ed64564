namespace KeepersDay.Engine;

/// <summary>
/// All that a timeline does to one property of one object. It writes only while the value changes, so that between
/// and after its tweens the property belongs to the rules.
/// </summary>
internal sealed class TweenTrack(SceneObject target, AnimatedProperty property) : TimelineTrack
{
    private readonly List<Tween> tweens = [];
    private object? holder;
    private int next;
    private bool nextHasBegun;
    private bool opened;
    private Vector4 from;

    public override float End => tweens.Max(tween => tween.End);

    public bool Drives(SceneObject other, AnimatedProperty wanted) => other == target && wanted.Name == property.Name;

    public void Add(Tween tween) => tweens.Insert(tweens.FindLastIndex(other => other.Start <= tween.Start) + 1, tween);

    protected internal override void Evaluate(float time, bool isLast)
    {
        holder ??= property.FindHolder(target);
        if (holder is null || !target.IsAlive())
        {
            return;
        }

        // What will pop or fade in later waits at its starting value from the first frame.
        if (!opened && time < tweens[0].Start && tweens[0].From is { } waiting)
        {
            property.Write(holder, waiting);
        }

        opened = true;
        while (next < tweens.Count && tweens[next].Start <= time)
        {
            Tween tween = tweens[next];
            from = nextHasBegun ? from : tween.From ?? property.Read(holder);
            bool overtaken = next + 1 < tweens.Count && tweens[next + 1].Start <= time;
            float progress = time >= tween.End ? 1 : (time - tween.Start) / (tween.End - tween.Start);
            nextHasBegun = progress < 1 && !overtaken;
            next += nextHasBegun ? 0 : 1;

            // A jump over a show and a hide must not flick the object on.
            if (!overtaken || property != Animated.Active)
            {
                property.Write(holder, tween.Value(from, progress));
            }

            if (nextHasBegun)
            {
                return;
            }
        }
    }

    protected internal override void Rewind()
    {
        next = 0;
        nextHasBegun = false;
        opened = false;
    }

    protected internal override void Check(ContentCheck check) =>
        check.That(property.FindHolder(target) is not null, $"its timeline finds no {property.Name} on {target}");
}
