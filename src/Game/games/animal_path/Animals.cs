namespace AnimalPath;

/// <summary>
/// The animals of the path puzzle. The sort game types the animal that a keeper carries with it too. Cell templates are
/// named after the members, so renaming one breaks the content.
/// </summary>
public enum Animals
{
    None = 0,
    Alpaca = 1,
    Lion = 2,
    Monkey = 3,
}
