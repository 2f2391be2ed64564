namespace Meta.VisitorsPart;

/// <summary>A place from which a visitor watches a construction.</summary>
public sealed class VisitorObserverPoint : Component;
