namespace KeepersDay.Content.Art;

/// <summary>
/// The tutorial hand, on a canvas or a billboard. It is placed by its finger's tip, and takes no taps.
/// </summary>
public static class UiHands
{
    extension(Entity parent)
    {
        /// <summary>A hand that shows a gesture on the spot, over and over.</summary>
        public TutorialHand AddHand(HandGesture gesture = HandGesture.Tap)
        {
            UiRect root = parent.AddBox("Hand", 0, 0);
            return root.Owner.Add(new TutorialHand
            {
                Gesture = gesture,
                Trail = root.AddImage(Plates.Streak, 0, 64).Pivoted(Align.Right).Named("Trail"),
                Spot = root.AddIcon(Plates.Disc, 84).Named("Spot"),
                Ring = root.AddIcon(Plates.Ring, 190).Named("Ring"),
                Glove = root.AddImage(Glove.Picture, 200, 250).Pivoted(Glove.Tip).Named("Glove"),
            });
        }

        /// <summary>
        /// A hand that swipes from its place by so many pixels, or to and fro as far on each side of it.
        /// </summary>
        public TutorialHand AddSwipingHand(float x, float y, bool toAndFro = false)
        {
            TutorialHand hand = parent.AddHand(toAndFro ? HandGesture.Steer : HandGesture.Swipe);
            hand.Reach = new Vector2(x, y);
            return hand;
        }
    }
}
