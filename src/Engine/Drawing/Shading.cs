namespace KeepersDay.Engine;

public enum Shading
{
    Lit,
    Unlit,
    Water,
}
