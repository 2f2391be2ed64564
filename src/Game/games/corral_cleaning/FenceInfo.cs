namespace CleaningСorralAnimals;

/// <summary>A fence run, carried with the layout; the board itself places nothing for it.</summary>
public sealed class FenceInfo
{
    public int X;
    public int Z;
    public int X1;
    public int Z1;
    public SwipeDirection Direction;
    public float AddPosition;
    public bool Door;
}
