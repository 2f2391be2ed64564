/*
 * Throws 90 paper slips once, half from each side, and deactivates its own object after five
 * seconds. OnFirstFrame draws each slip's start, launch speed and spin; OnFrame works out the
 * positions afresh from those and the shared age, so the flight does not depend on the frame rate.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Shell;

/// <summary>Two poppers at the sides of the screen. Being interface, the confetti falls right under any camera.</summary>
internal sealed class ConfettiShower : Component
{
    private const int Count = 90;
    private const float Gravity = 1500;
    private const float Drag = 2.6f;
    private const float Seconds = 5;

    private static readonly Hue[] Hues = [Hue.Red, Hue.Gold, Hue.Green, Hue.Blue, Hue.Pink, Hue.Purple];

    private readonly List<Slip> slips = [];
    private float age;

    protected override void OnFirstFrame()
    {
        // Dice of its own, so that decoration does not change what a seed gives the game.
        var dice = new Random(Count);
        for (int i = 0; i < Count; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            // Halving i gives both sides the same colours: slips 0 and 1 are red, 2 and 3 gold.
            // With i alone, the left side would get just red, green and pink.
            Image image = Owner.AddImage(null, 20 + dice.Next(14), 34).Tinted(Hues[i / 2 % Hues.Length].Main);
            var launch = new Vector2(-side * dice.Next(200, 2200), dice.Next(1600, 4600));
            slips.Add(new Slip(image.Rect, new Vector2(side * Screen.Width / 2, -300), launch, dice.Next(-400, 400)));
        }
    }

    protected override void OnFrame()
    {
        age += Clock.RealDelta;
        // The integral of e^(-Drag * age), by which a launch speed is multiplied to give distance:
        // about 0.36 at age 1, and never above 1 / 2.6, about 0.38.
        float coasted = (1 - MathF.Exp(-Drag * age)) / Drag;
        // Gravity under the same drag, so the fall settles at 1500 / 2.6, about 577 units a
        // second.
        var fall = new Vector2(0, -Gravity / Drag * (age - coasted));
        foreach (Slip slip in slips)
        {
            float flutter = MathF.Sin(age * slip.Spin / 40);
            slip.Rect.AnchoredPosition = slip.Start + slip.Launch * coasted + fall + new Vector2(14 * flutter, 0);
            slip.Rect.Owner.LocalEuler = new Vector3(0, 0, slip.Spin * (age + 1));
            slip.Rect.Owner.LocalScale = new Vector3(1, 0.65f + 0.35f * flutter, 1);
        }

        Owner.ActiveSelf = age < Seconds;
    }

    private readonly record struct Slip(UiRect Rect, Vector2 Start, Vector2 Launch, float Spin);
}
