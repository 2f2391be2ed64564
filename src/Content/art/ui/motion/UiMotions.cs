namespace KeepersDay.Content.Art;

/// <summary>Gives an element life; the calls chain and add up. See <see cref="Flourish"/>.</summary>
public static class UiMotions
{
    extension<T>(T element)
        where T : Entity
    {
        /// <summary>Springs up from nothing each time that it is activated.</summary>
        public T Pops(float delay = 0, float? leavesAfter = null)
        {
            FlourishOf(element).PopDelay = delay;
            FlourishOf(element).LeavesAfter = leavesAfter;
            return element;
        }

        /// <summary>Breathes, to draw the eye.</summary>
        public T Pulses(float share = 0.04f, float seconds = 1.1f)
        {
            FlourishOf(element).Pulse = new Swing(share, seconds);
            return element;
        }

        public T Sways(float degrees = 6, float seconds = 1.6f)
        {
            FlourishOf(element).Sway = new Swing(degrees, seconds);
            return element;
        }

        public T Bobs(float pixels = 10, float seconds = 1.4f)
        {
            FlourishOf(element).Bob = new Swing(pixels, seconds);
            return element;
        }

        public T Spins(float degreesPerSecond = 20)
        {
            FlourishOf(element).Spin = degreesPerSecond;
            return element;
        }
    }

    /// <summary>Swells for a moment whenever its text changes.</summary>
    public static Label PopsOnChange(this Label label) => FlourishOf(label).Watched = label;

    private static Flourish FlourishOf(Entity element) =>
        element.Get<Flourish>() ?? UiPlacing.ObjectOf(element).Add(new Flourish());
}
