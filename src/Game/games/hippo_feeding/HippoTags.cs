namespace HippoFeeding;

/// <summary>
/// The scene tags that the hippo game reads. A fed object's own tag is a <see cref="SpawnObjectTag"/>.
/// </summary>
public static class HippoTags
{
    /// <summary>The ground.</summary>
    public const string Plane = "Plane";

    public const string Water = "Water";

    /// <summary>The zone before the open mouth. Only what came through it can be swallowed.</summary>
    public const string HippoOpen = "HippoOpen";

    /// <summary>Past this zone it is too late to enter <see cref="HippoOpen"/>.</summary>
    public const string PointNoReturn = "PointNoReturn";

    public const string HippoNose = "HippoNose";

    /// <summary>Touching it starts the swallow.</summary>
    public const string Tongue = "Tongue";

    /// <summary>The zone in which a swallowed object comes to rest.</summary>
    public const string Mouth = "Mouth";

    /// <summary>A zone of the mouth that chunks stick to.</summary>
    public const string MouthPart = "MouthPart";

    public const string Bowling = nameof(SpawnObjectTag.Bowling);

    public static string[] All =>
    [
        Plane, Water, HippoOpen, PointNoReturn, HippoNose, Tongue, Mouth, MouthPart,
        .. Enum.GetNames<SpawnObjectTag>(),
    ];

    /// <summary>An object's kind, read from its tag. Whatever names no kind is inedible.</summary>
    public static SpawnObjectTag KindOf(SceneObject obj) =>
        Enum.TryParse(obj.Tag, out SpawnObjectTag kind) ? kind : SpawnObjectTag.Inedible;

    /// <summary>Whether a hippo would take it into its mouth: food of any size, or a bowling ball.</summary>
    public static bool IsFed(SceneObject obj) => KindOf(obj) is SpawnObjectTag.Edible
        or SpawnObjectTag.EdibleSmall or SpawnObjectTag.SomeEdibleSmall or SpawnObjectTag.Bowling;
}
