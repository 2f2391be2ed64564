namespace KeepersDay.Content.Art;

public sealed class PeopleExhibition : IExhibition
{
    public IEnumerable<Exhibit> Exhibits() => Cast.Bipeds.SelectMany(Portraits.Of);
}
