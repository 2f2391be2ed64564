namespace Shared.SoundPart;

public enum ClipSelectionType
{
    Random = 0,
    Sequence = 10,
}
