namespace Meta.UI;

/// <summary>A zoo panel that others wait for while it is busy.</summary>
public interface IPlaying
{
    bool IsPlaying { get; }
}
