namespace KeepersDay.Engine;

/// <summary>One character of a label, or one icon among its words. Lengths are in the label's font sizes.</summary>
internal record struct Letter(char Character, float Scale, Color? Color, Sprite? Icon)
{
    public float Advance { get; set; }

    /// <summary>The distance from the start of its line.</summary>
    public float X { get; set; }

    public int Line { get; set; }
}
