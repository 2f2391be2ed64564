using HippoFeeding;

namespace DrawLineAnimals;

/// <summary>One waypoint of a scene animal's round: how it moves there, what it plays and shows.</summary>
public sealed class PointPos
{
    public MoveState MoveState = MoveState.Rectilinear;

    public SceneObject? Point;

    public AnimationCurve3D AnimationCurve3D = AnimationCurve3D.Straight;

    /// <summary>The target is the animal's position plus <see cref="Point"/>'s.</summary>
    public bool AddPos;

    public float FlyingTime;

    /// <summary>Straight and curved moves take their time from the round's speed.</summary>
    public bool UseSpeedMove = true;

    public bool FaceToMove = true;
    public bool SecondParticles;
    public SceneObject? ParticleObject;
    public SceneObject? ParticleObject1;
    public Vector3 RotationParticle;
    public Vector3 PositionParticle;
    public bool SpawnParticleHead;
    public float DelayParticle;
    public Vector3 RotationObject;
    public bool SpawnParticleInObject;

    /// <summary>The animal goes back to the pool here.</summary>
    public bool Destroy;

    public bool SetActive = true;
    public string? Anim;
    public string[] RandomAnimation = [];
    public float FactorAnim;
}
