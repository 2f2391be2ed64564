namespace KeepersDay.Content.Art;

/// <summary>
/// Every bone of the cast; a skeleton uses those that it needs. Forelegs and wings are arms. The right side is +x.
/// </summary>
public enum Bone
{
    Root,
    Hips,
    Chest,
    Neck,
    Head,
    Jaw,
    Tongue,
    Tail1,
    Tail2,
    Tail3,
    Tail4,
    Trunk1,
    Trunk2,
    Trunk3,
    Trunk4,
    Trunk5,
    Muzzle,
    UpperLip,
    LowerLip,

    // From here on bones come in pairs, left then right.
    EarLeft,
    EarRight,
    ArmLeft,
    ArmRight,
    ForearmLeft,
    ForearmRight,
    HandLeft,
    HandRight,
    ThighLeft,
    ThighRight,
    ShinLeft,
    ShinRight,
    FootLeft,
    FootRight,
    SocketLeft,
    SocketRight,
    EyeLeft,
    EyeRight,
    UpperLidLeft,
    UpperLidRight,
    LowerLidLeft,
    LowerLidRight,
    BrowLeft,
    BrowRight,
}
