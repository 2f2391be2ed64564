namespace CleaningСorralAnimals;

/// <summary>A straight run of obstacle cells from (X, Z) towards (X1, Z1), without the end cell.</summary>
public sealed class ObstacleInfo
{
    public int X;
    public int Z;
    public int X1;
    public int Z1;
}
