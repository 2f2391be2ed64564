namespace KeepersDay.Content.Art;

/// <summary>A group of exhibits. The gallery finds every class that implements this.</summary>
public interface IExhibition
{
    IEnumerable<Exhibit> Exhibits();
}
