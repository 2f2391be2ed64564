namespace KeepersDay.Engine;

/// <summary>The host's way of handing an address to the system.</summary>
public interface ILinkOpener
{
    /// <summary>False when nothing on this computer takes the address.</summary>
    bool TryOpen(string url);
}
