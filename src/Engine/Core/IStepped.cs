namespace KeepersDay.Engine;

/// <summary>An engine component with a turn of its own in the frame, apart from the callbacks that rules get.</summary>
internal interface IStepped
{
    void Step();
}
