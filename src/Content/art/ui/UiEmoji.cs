namespace KeepersDay.Content.Art;

/// <summary>
/// Bubbles that pop up each time that they are activated, and then move to suit their mood. A bubble is placed by its
/// point; given seconds, it shrinks away again after them, though its object stays active.
/// </summary>
public static class UiEmoji
{
    private const float BubbleWidth = 200;

    extension(Entity parent)
    {
        /// <summary>A face in a bubble, on a canvas.</summary>
        public Image AddEmoji(Mood mood, float width = BubbleWidth, float? seconds = null)
        {
            Sprite plate = mood is Mood.Asleep or Mood.Wishing ? Plates.Thought : Plates.Balloon;
            Image bubble = parent.AddBubble(plate, width, seconds).Named($"{mood} emoji");
            Act(bubble.AddPicture(Faces.Of(mood)), mood);
            return bubble;
        }

        /// <summary>A thought bubble with a picture of what is wished for, named "Picture", on a canvas.</summary>
        public Image AddWish(Sprite picture, float width = BubbleWidth)
        {
            Image bubble = parent.AddBubble(Plates.Thought, width, null).Named("Wish");
            bubble.AddPicture(picture).Pulses(0.06f, 1.2f);
            return bubble;
        }

        /// <summary>A face in a bubble over something in the 3D scene. Its width is in world units.</summary>
        public SceneObject AddEmojiAbove(Mood mood, Vector3 point, float width = 1.2f, float? seconds = null)
        {
            WorldCanvas board = parent.AddBillboard($"{mood} emoji", point, width * 100 / BubbleWidth);
            board.AddEmoji(mood, BubbleWidth, seconds).Named("Bubble");
            return board.Owner;
        }

        /// <summary>A thought bubble over something in the 3D scene. Its width is in world units.</summary>
        public SceneObject AddWishAbove(Sprite picture, Vector3 point, float width = 1.2f)
        {
            WorldCanvas board = parent.AddBillboard("Wish", point, width * 100 / BubbleWidth);
            board.AddWish(picture).Named("Bubble");
            return board.Owner;
        }

        private Image AddBubble(Sprite plate, float width, float? seconds) =>
            parent.AddImage(plate, width, width * plate.Size.Y / plate.Size.X)
                .Pivoted(Anchor.Bottom).Pops(leavesAfter: seconds).Sways(3, 2.4f);
    }

    private static Image AddPicture(this Image bubble, Sprite picture)
    {
        float width = bubble.Rect.SizeDelta.X;
        float share = bubble.Sprite == Plates.Thought ? 0.7f : 0.8f;
        return bubble.AddIcon(picture, width * share).At(Anchor.Top, 0, -width / 2).Named("Picture");
    }

    private static Image Act(Image face, Mood mood) => mood switch
    {
        Mood.Happy => face.Bobs(4, 0.4f).Sways(9, 0.8f),
        Mood.InLove or Mood.Wishing => face.Pulses(0.06f, 0.7f),
        Mood.Sad => face.Sways(7, 2.2f),
        Mood.Crying => face.Bobs(3, 0.25f),
        Mood.Frightened or Mood.Angry => face.Sways(5, 0.12f),
        Mood.Surprised => face.Pulses(0.05f, 0.35f),
        Mood.Dizzy => face.Sways(20, 1.1f),
        _ => face.Tilted(-10).Pulses(0.05f, 2.6f),
    };
}
