namespace KeepersDay.Engine;

/// <summary>
/// Two colliders that touch, the earlier enabled first. A contact stays the kind that it began as, so that each enter
/// is answered by its own kind of exit. The normal pushes the second side.
/// </summary>
internal readonly record struct Contact(
    ColliderProxy First, ColliderProxy Second, bool IsTrigger, Vector3 Point = default, Vector3 Normal = default)
{
    public long Key => KeyOf(First, Second);

    public bool IsBroken => First.IsGone || Second.IsGone;

    public static long KeyOf(ColliderProxy a, ColliderProxy b) =>
        (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    public static Contact Between(ColliderProxy a, ColliderProxy b, bool isTrigger, Vector3 point, Vector3 normal) =>
        a.Id < b.Id ? new Contact(a, b, isTrigger, point, normal) : new Contact(b, a, isTrigger, point, -normal);
}
