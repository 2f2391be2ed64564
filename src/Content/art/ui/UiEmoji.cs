namespace KeepersDay.Content.Art;

/// <summary>
/// Bubbles that pop up each time that they are activated, and then move to suit their face. A bubble is placed by its
/// point; given seconds, it shrinks away again after them, though its object stays active.
/// </summary>
public static class UiEmoji
{
    private const float BubbleWidth = 200;

    extension(Entity parent)
    {
        /// <summary>A face in a bubble, on a canvas.</summary>
        public Image AddEmoji(Emote emote, float width = BubbleWidth, float? seconds = null)
        {
            Sprite plate = emote is Emote.Asleep or Emote.Wishing ? Plates.Thought : Plates.Balloon;
            Image bubble = parent.AddBubble(plate, width, seconds).Named($"{emote} emoji");
            Act(bubble.AddPicture(Faces.Of(emote)), emote);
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
        public SceneObject AddEmojiAbove(Emote emote, Vector3 point, float width = 1.2f, float? seconds = null)
        {
            WorldCanvas board = parent.AddBillboard($"{emote} emoji", point, width * 100 / BubbleWidth);
            board.AddEmoji(emote, BubbleWidth, seconds).Named("Bubble");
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
                .Pivoted(Align.Bottom).Pops(leavesAfter: seconds).Sways(3, 2.4f);
    }

    private static Image AddPicture(this Image bubble, Sprite picture)
    {
        float width = bubble.Rect.SizeDelta.X;
        float share = bubble.Sprite == Plates.Thought ? 0.7f : 0.8f;
        return bubble.AddIcon(picture, width * share).At(Align.Top, 0, -width / 2).Named("Picture");
    }

    private static Image Act(Image face, Emote emote) => emote switch
    {
        Emote.Happy => face.Bobs(4, 0.4f).Sways(9, 0.8f),
        Emote.InLove or Emote.Wishing => face.Pulses(0.06f, 0.7f),
        Emote.Sad => face.Sways(7, 2.2f),
        Emote.Crying => face.Bobs(3, 0.25f),
        Emote.Frightened or Emote.Angry => face.Sways(5, 0.12f),
        Emote.Surprised => face.Pulses(0.05f, 0.35f),
        Emote.Dizzy => face.Sways(20, 1.1f),
        _ => face.Tilted(-10).Pulses(0.05f, 2.6f),
    };
}
