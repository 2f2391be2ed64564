/*
 * Chains the portraits of each quadruped in the cast into one lazy sequence.
 */
namespace KeepersDay.Content.Art;

public sealed class QuadrupedExhibition : IExhibition
{
    public IEnumerable<Exhibit> Exhibits() => Cast.Quadrupeds.SelectMany(Portraits.Of);
}
