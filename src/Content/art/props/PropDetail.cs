namespace KeepersDay.Content.Art;

/// <summary>Which of a prop's meshes is being built.</summary>
public enum PropDetail
{
    Fine,
    Coarse,

    /// <summary>
    /// The coarse mesh's sides with the parts that the coarse mesh leaves out, for a prop that says it has one: drawn
    /// where a host that asks for less detail would otherwise draw the coarse mesh large. Builders that tell only fine
    /// from not make it as coarse.
    /// </summary>
    Middle,

    /// <summary>
    /// Fewer vertices than the coarse mesh, for a prop small on the screen of a host that asks for less detail: built
    /// only for a prop that says it has one.
    /// </summary>
    Far,
}
