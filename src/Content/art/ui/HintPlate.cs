namespace KeepersDay.Content.Art;

/// <summary>
/// The one rule by which hints and tutorial hands share the screen. Each keeps clear of what it must not cover: whatever
/// is marked <see cref="KeepsClear"/> (the pill button and its arrow, an animal's face), the hints that stand fast (the
/// pill's own), and the other hints and hands that lie lower down. Where it would overlap one, it moves up by as little
/// as clears it, or, if it <see cref="MovesAside"/>, aside where that is shorter and keeps it on the screen; it goes back
/// once the way is free; and where it would pass a screen's edge, it comes in.
/// </summary>
public abstract class GivesWay : Component
{
    /// <summary>Canvas units between a hint or hand and what it keeps clear of.</summary>
    public const float Gap = 18;

    protected const float SideMargin = 20;
    private const int Passes = 6;

    private static int made;

    private readonly int order = made++;

    // Kept from frame to frame, since each looks round the screen in every frame that it is shown.
    private readonly List<Rect> obstacles = [];
    private readonly List<KeepsClear> marks = [];
    private readonly List<GivesWay> others = [];

    /// <summary>One that stands fast is never moved, and others keep clear of it.</summary>
    public bool StandsFast { get; set; }

    /// <summary>Whether it may move sideways to keep clear, where that is a shorter way than up.</summary>
    public bool MovesAside { get; set; }

    /// <summary>Where it would lie with nothing in its way, in screen pixels; set each frame that it is shown.</summary>
    public Rect Wanted { get; protected set; }

    /// <summary>Where it lies, in screen pixels.</summary>
    public Rect Placed { get; protected set; }

    /// <summary>Whether it is up and not faded out, on a screen canvas.</summary>
    public bool IsShown => Owner.IsActive && HintPlate.Seen(Owner) && HintPlate.OnScreenCanvas(Owner) is not null;

    /// <summary>How far a box must move sideways to keep a margin from both edges of the screen, where it can.</summary>
    protected static float Inward(Rect box, float pixels)
    {
        float margin = SideMargin * pixels;
        return box.Min.X < margin ? margin - box.Min.X
            : box.Max.X > Screen.Width - margin ? MathF.Max(Screen.Width - margin - box.Max.X, margin - box.Min.X)
            : 0;
    }

    protected static Rect Moved(Rect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    /// <summary>
    /// How far, in screen pixels, <see cref="Wanted"/> must move to clear all in its way: up, or aside where it may and
    /// that is shorter; none while it stands fast or is hidden.
    /// </summary>
    protected Vector2 Clearance(UiRect canvas, float pixels)
    {
        if (StandsFast || !IsShown)
        {
            return Vector2.Zero;
        }

        FindObstacles(canvas, pixels);
        float lift = LiftClear(pixels);
        return MovesAside && Aside(pixels) is { } aside && MathF.Abs(aside) < lift ? new Vector2(aside, 0) : new Vector2(0, lift);
    }

    private float LiftClear(float pixels) => Clear(Vector2.UnitY, Gap * pixels).Shift;

    /// <summary>The shorter of the ways left and right that clear everything in the way and keep the side margins; none if neither does.</summary>
    private float? Aside(float pixels)
    {
        float margin = SideMargin * pixels;
        float? best = null;
        foreach (float direction in (ReadOnlySpan<float>)[-1, 1])
        {
            (float shift, bool isClear) = Clear(new Vector2(direction, 0), Gap * pixels);
            Rect at = Moved(Wanted, new Vector2(direction * shift, 0));
            bool fits = at.Min.X >= margin - 0.5f && at.Max.X <= Screen.Width - margin + 0.5f;
            if (isClear && fits && (best is null || shift < MathF.Abs(best.Value)))
            {
                best = direction * shift;
            }
        }

        return best;
    }

    /// <summary>
    /// How far <see cref="Wanted"/> moves along a direction (up, left or right) to keep a gap from everything in its way,
    /// a pass at a time, and whether it is clear at the last pass.
    /// </summary>
    private (float Shift, bool IsClear) Clear(Vector2 direction, float gap)
    {
        float shift = 0;
        for (int pass = 0; pass < Passes; pass++)
        {
            Rect at = Moved(Wanted, direction * shift);
            float more = 0;
            foreach (Rect other in obstacles)
            {
                if (Overlaps(at, other, gap))
                {
                    more = MathF.Max(more, Leading(other, direction) + Leading(at, -direction) + gap);
                }
            }

            if (more <= 0)
            {
                return (shift, true);
            }

            shift += more;
        }

        return (shift, false);
    }

    // How far a box reaches along a direction of one axis: its far edge that way, measured that way. A box clears
    // another ahead of it once the one's reach back and the other's reach on sum to less than nothing.
    private static float Leading(Rect box, Vector2 direction) =>
        Vector2.Dot(direction.X + direction.Y > 0 ? box.Max : box.Min, direction);

    private static bool Overlaps(Rect a, Rect b, float gap) =>
        a.Min.X < b.Max.X + gap && b.Min.X < a.Max.X + gap && a.Min.Y < b.Max.Y + gap && b.Min.Y < a.Max.Y + gap;

    /// <summary>What it keeps clear of, on its own canvas: marked elements, those that stand fast, and lower ones.</summary>
    private void FindObstacles(UiRect canvas, float pixels)
    {
        obstacles.Clear();
        Scene.FindAll(marks);
        foreach (KeepsClear mark in marks)
        {
            if (mark.Owner.IsActive && HintPlate.Seen(mark.Owner) && HintPlate.OnScreenCanvas(mark.Owner) == canvas)
            {
                obstacles.Add(HintPlate.FullBox(mark.Owner.Require<UiRect>(), pixels));
            }
        }

        Scene.FindAll(others);
        foreach (GivesWay other in others)
        {
            if (other != this && other.IsShown && HintPlate.OnScreenCanvas(other.Owner) == canvas && (other.StandsFast || IsBelow(other)))
            {
                obstacles.Add(other.Placed);
            }
        }

        // Only the boxes are kept: a toast's hint outlives the scene, and the marks and hints that it found there, with
        // everything of that scene that they hold, would stay alive until it was shown again.
        marks.Clear();
        others.Clear();
    }

    /// <summary>Lower ones are placed first; of two at one height, the earlier made.</summary>
    private bool IsBelow(GivesWay other) =>
        other.Wanted.Min.Y < Wanted.Min.Y || (other.Wanted.Min.Y == Wanted.Min.Y && other.order < order);
}

/// <summary>
/// A hint's plate, under the rule of <see cref="GivesWay"/>. It grows to hold its words at their full size and is never
/// wider than the screen.
/// </summary>
public sealed class HintPlate : GivesWay
{
    private Vector2? builtAt;
    private Vector2 builtSize;
    private (string Text, float Width) fittedFor;

    /// <summary>An element's box in screen pixels at its full size, whatever it is scaled to while it pops or pulses.</summary>
    public static Rect FullBox(UiRect rect, float pixelsPerUnit)
    {
        Vector2 size = rect.Size * pixelsPerUnit;
        return Rect.Between(rect.ScreenRect.Center - (size / 2), rect.ScreenRect.Center + (size / 2));
    }

    public static float PixelsPerUnit(UiRect canvas) => canvas.Size.Y > 0 ? canvas.ScreenRect.Height / canvas.Size.Y : 1;

    /// <summary>The screen canvas that holds an element; none for one in the scene.</summary>
    public static UiRect? OnScreenCanvas(SceneObject element)
    {
        for (SceneObject? each = element; each is not null; each = each.Parent)
        {
            if (each.Get<WorldCanvas>() is not null)
            {
                return null;
            }

            if (each.Get<Canvas>() is { } canvas)
            {
                return canvas.Rect;
            }
        }

        return null;
    }

    /// <summary>Whether no group above the element has faded it out.</summary>
    public static bool Seen(SceneObject element)
    {
        for (SceneObject? each = element; each is not null; each = each.Parent)
        {
            if (each.Get<CanvasGroup>() is { Alpha: < 0.02f })
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnLateFrame()
    {
        UiRect rect = Owner.Require<UiRect>();
        builtAt ??= rect.AnchoredPosition;
        if (builtSize == Vector2.Zero)
        {
            builtSize = rect.SizeDelta;
        }

        if (OnScreenCanvas(Owner) is not { } canvas)
        {
            return;
        }

        Fit(rect, canvas);
        rect.AnchoredPosition = builtAt.Value;
        float pixels = PixelsPerUnit(canvas);

        // A hint placed beside something in the scene may lie past a narrow screen's edge: it comes in by what it lacks.
        Rect full = FullBox(rect, pixels);
        float inward = Inward(full, pixels);
        Wanted = Placed = full with { X = full.X + inward };
        rect.AnchoredPosition = builtAt.Value + new Vector2(inward / pixels, 0);
        Vector2 clear = Clearance(canvas, pixels);
        rect.AnchoredPosition = builtAt.Value + ((new Vector2(inward, 0) + clear) / pixels);
        Placed = Moved(Wanted, clear);
    }

    /// <summary>Grows the plate to hold its words, and keeps it inside the screen's width.</summary>
    private void Fit(UiRect rect, UiRect canvas)
    {
        float width = MathF.Min(builtSize.X, canvas.Size.X - (2 * SideMargin));
        if (Owner.Get<Label>() is not { } label || fittedFor == (label.Text, width))
        {
            return;
        }

        fittedFor = (label.Text, width);
        rect.SizeDelta = new Vector2(width, MathF.Max(builtSize.Y, label.HeightToFit(width)));
    }
}

/// <summary>Marks an element that hints and hands keep clear of, such as a button that lies where hints often go.</summary>
public sealed class KeepsClear : Component;
