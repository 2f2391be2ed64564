namespace KeepersDay.Engine;

/// <summary>
/// On a screen canvas, hides all of its tree that lies outside its rectangle, from sight and from taps.
/// </summary>
public sealed class ClipArea : Component;
