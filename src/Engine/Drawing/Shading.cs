namespace KeepersDay.Engine;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Ripples by itself. A vertex's u is its nearness to the shore: 0 in the open, 1 in the foam.</summary>
    Water,
}
