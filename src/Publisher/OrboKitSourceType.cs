/// <summary>How the player came by an item.</summary>
public enum OrboKitSourceType
{
    Free = 1,
}
