namespace CleaningСorralAnimals;

/// <summary>A floor colour of the pill, in 0 to 255 a channel.</summary>
public sealed class FloorCleanColor
{
    public int r;
    public int g;
    public int b;

    public Color ToColor() => new(r / 255f, g / 255f, b / 255f, 1);
}
