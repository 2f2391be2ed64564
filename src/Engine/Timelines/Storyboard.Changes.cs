/*
 * Each call here adds a tween for the current beat to the timeline and returns the storyboard, so
 * calls can be chained. The beat's start and end come from At, During or Then, which have to be
 * called first. Values of every property type are packed into a Vector4, so one kind of tween
 * serves them all. A tween has an optional starting value and a function from that start and the
 * progress to the value; a null start means wherever the object is by then. TrackOf gathers the
 * tweens of one property of one object on a single track.
 */
namespace KeepersDay.Engine;

// The beats that change a property of an object. Without an ease, a change starts and stops softly.
public sealed partial class Storyboard
{
    /// <summary>Activates objects at the beat's start.</summary>
    public Storyboard Show(params SceneObject[] targets) => Switch(targets, start, active: true);

    /// <summary>Deactivates objects at the beat's start.</summary>
    public Storyboard Hide(params SceneObject[] targets) => Switch(targets, start, active: false);

    /// <summary>Has an object active during the beat, and inactive before and after it.</summary>
    public Storyboard ShowOnlyNow(SceneObject target)
    {
        // The given start of zero keeps the object inactive from the timeline's beginning, which
        // Show does not do. For a beat from 2 to 5 it is off until 2, on until 5, then off.
        TrackOf(target, Animated.Active).Add(new Tween(start, start, Vector4.Zero, (_, _) => Vector4.UnitX));
        return Switch([target], end, active: false);
    }

    public Storyboard Move(SceneObject target, Vector3 from, Vector3 to, Func<float, float>? ease = null) =>
        Change(target, Animated.Position, from, to, ease);

    public Storyboard MoveTo(SceneObject target, Vector3 to, Func<float, float>? ease = null) =>
        ChangeTo(target, Animated.Position, to, ease);

    /// <summary>Leaps to a position along an arc of the given height.</summary>
    public Storyboard JumpTo(SceneObject target, Vector3 to, float height)
    {
        // The arc is added to the straight line between the two ends, so the height is measured
        // from that line. With height 2 it adds 1.5 at a quarter of the way, 2 halfway and nothing
        // at the end.
        return Add(target, Animated.Position, from: null, (from, progress) =>
            Vector4.Lerp(from, to.AsVector4(), progress) + Vector4.UnitY * (4 * height * progress * (1 - progress)));
    }

    /// <summary>Turns through Euler angles in degrees, so 0 to 720 spins twice.</summary>
    public Storyboard Turn(SceneObject target, Vector3 from, Vector3 to, Func<float, float>? ease = null)
    {
        // The angles are blended before they become a quaternion, which cannot tell 720 degrees
        // from 0. At an eased progress of 0.25, a turn from 0 to 720 stands at 180.
        return Add(target, Animated.Rotation, Rotations.Euler(from).AsVector4(), (_, progress) =>
            Rotations.Euler(from + (to - from) * Eased(ease, progress)).AsVector4());
    }

    /// <summary>Turns the short way to Euler angles in degrees.</summary>
    public Storyboard TurnTo(SceneObject target, Vector3 to, Func<float, float>? ease = null)
    {
        // Slerp between quaternions loses whole turns: from 0 to 270 about one axis it goes 90
        // degrees the other way. Use Turn where the path matters.
        Quaternion goal = Rotations.Euler(to);
        return Add(target, Animated.Rotation, from: null, (from, progress) =>
            Quaternion.Slerp(from.AsQuaternion(), goal, Eased(ease, progress)).AsVector4());
    }

    public Storyboard Scale(SceneObject target, float from, float to, Func<float, float>? ease = null) =>
        Scale(target, new Vector3(from), new Vector3(to), ease);

    public Storyboard Scale(SceneObject target, Vector3 from, Vector3 to, Func<float, float>? ease = null) =>
        Change(target, Animated.Scale, from, to, ease);

    public Storyboard ScaleTo(SceneObject target, float to, Func<float, float>? ease = null) =>
        ChangeTo(target, Animated.Scale, new Vector3(to), ease);

    /// <summary>Swells to a multiple of its scale and returns.</summary>
    public Storyboard Pulse(SceneObject target, float peak, float restScale = 1) =>
        Drive(target, Animated.Scale, progress => new Vector3(restScale * (1 + (peak - 1) * Arch(progress))));

    /// <summary>
    /// The alpha is animated on the group's owner, so a Fade and a FadeTo of one group share a
    /// track.
    /// </summary>
    public Storyboard Fade(CanvasGroup group, float from, float to, Func<float, float>? ease = null) =>
        Change(group.Owner, Animated.Alpha, from, to, ease);

    public Storyboard FadeTo(CanvasGroup group, float to, Func<float, float>? ease = null) =>
        ChangeTo(group.Owner, Animated.Alpha, to, ease);

    /// <summary>Moves an interface element between two anchored positions.</summary>
    public Storyboard Slide(SceneObject element, Vector2 from, Vector2 to, Func<float, float>? ease = null) =>
        Change(element, Animated.AnchoredPosition, from, to, ease);

    public Storyboard Change<T>(
        SceneObject target, AnimatedProperty<T> property, T from, T to, Func<float, float>? ease = null)
        where T : struct
    {
        return Add(target, property, ChannelValue.Pack(from), Toward(ChannelValue.Pack(to), ease));
    }

    public Storyboard ChangeTo<T>(SceneObject target, AnimatedProperty<T> property, T to, Func<float, float>? ease = null)
        where T : struct
    {
        return Add(target, property, from: null, Toward(ChannelValue.Pack(to), ease));
    }

    /// <summary>Gives a property by a function of the beat's progress, from 0 to 1.</summary>
    public Storyboard Drive<T>(SceneObject target, AnimatedProperty<T> property, Func<float, T> value)
        where T : struct
    {
        // The function alone gives the value, so the start is left null and ignored.
        return Add(target, property, from: null, (_, progress) => ChannelValue.Pack(value(progress)));
    }

    private static float Eased(Func<float, float>? ease, float progress) => (ease ?? Ease.InOut)(progress);

    /// <summary>
    /// A parabola that is 0 at both ends and 1 halfway. In Pulse, a peak of 1.2 on a rest scale of
    /// 2 gives 2.4 at the middle and 2 at the ends.
    /// </summary>
    private static float Arch(float progress) => 4 * progress * (1 - progress);

    /// <summary>
    /// From 1 to 3 with an eased progress of 0.25 gives 1.5. The end is returned as it is, so
    /// neither rounding nor an ease that does not finish at 1 can make the change miss its goal.
    /// </summary>
    private static Func<Vector4, float, Vector4> Toward(Vector4 to, Func<float, float>? ease) =>
        (from, progress) => progress >= 1 ? to : from + (to - from) * Eased(ease, progress);

    /// <summary>
    /// Each switch is a tween without length whose value ignores progress. Its null start makes no
    /// claim on the object's state before that time.
    /// </summary>
    private Storyboard Switch(SceneObject[] targets, float time, bool active)
    {
        foreach (SceneObject target in targets)
        {
            TrackOf(target, Animated.Active).Add(new Tween(time, time, From: null, (_, _) => ChannelValue.Pack(active)));
        }

        return this;
    }

    private Storyboard Add(SceneObject target, AnimatedProperty property, Vector4? from, Func<Vector4, float, Vector4> value)
    {
        // The times are copied into the tween, so a later At or During leaves it alone.
        TrackOf(target, property).Add(new Tween(start, end, from, value));
        return this;
    }

    private TweenTrack TrackOf(SceneObject target, AnimatedProperty property)
    {
        // Reusing the track keeps two tracks from driving the same property against each other.
        TweenTrack? track = timeline.Tracks.OfType<TweenTrack>().FirstOrDefault(it => it.Drives(target, property));
        if (track is null)
        {
            track = new TweenTrack(target, property);
            timeline.Tracks.Add(track);
        }

        return track;
    }
}
