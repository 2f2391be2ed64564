namespace HippoFeeding;

/// <summary>The surfaces that a miss can land on.</summary>
public enum DestroyType
{
    None = 0,
    Ground = 1,
    Water = 2,
}
