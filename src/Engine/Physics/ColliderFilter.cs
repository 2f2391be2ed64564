namespace KeepersDay.Engine;

/// <summary>Which colliders a query looks at.</summary>
internal readonly record struct ColliderFilter(LayerMask? Mask, bool Triggers)
{
    public bool Accepts(Collider collider) =>
        (Triggers || !collider.IsTrigger) && (Mask is not { } mask || mask.Contains(collider.Owner.Layer));
}
