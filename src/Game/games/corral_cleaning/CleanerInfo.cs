namespace CleaningСorralAnimals;

/// <summary>The cell on which the cleaner stands.</summary>
public sealed class CleanerInfo
{
    public int X;
    public int Z;
}
