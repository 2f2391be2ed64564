/*
 * Stacks the name from back to front: rays, leaves, a wooden board, the two words and a paw. Board
 * and words share a tilt of 3, so change them together. The rays are 1000 wide in a box of 800, so
 * they spill past its edges.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Shell;

/// <summary>The game's name as a picture.</summary>
internal static class Logo
{
    public static UiRect AddLogo(this Entity parent)
    {
        UiRect logo = parent.AddBox("Logo", 800, 480);
        logo.AddIcon(Plates.Rays, 1000).Tinted(Color.White.Faded(0.55f)).Spins(10);
        logo.AddIcon(Plates.Leaves, 250).At(-255, -70).Sways(3, 3.1f);
        logo.AddIcon(Plates.Leaves, 250).At(255, -70).Tilted(90).Sways(3, 3.7f);
        logo.AddImage(Plates.Button(Hue.Wood), 560, 260).At(0, -95).Tilted(3);
        logo.AddHeadline("Keeper's", 176).At(0, 105).Tilted(3);
        logo.AddHeadline("Day", 180).At(-55, -62).Tilted(3);
        logo.AddIcon(Glyphs.Paw, 130).At(190, -70).Tilted(-14).Pulses(0.05f);
        return logo;
    }
}
