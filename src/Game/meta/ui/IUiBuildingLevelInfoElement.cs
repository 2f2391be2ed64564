namespace Meta.UI;

/// <summary>A part of a level card that is told which building level the card shows.</summary>
public interface IUiBuildingLevelInfoElement
{
    void Init(ZooBuildingConfig config, int level);
}
