using HippoFeeding;
using Shared.SoundPart;

namespace AnimalsSort;

/// <summary>One step of an animal's route: a move, a stand or a fall, with what it shows, sounds and shakes.</summary>
public sealed record PointPos
{
    /// <summary>Straight, curved, standing or dying; any other stalls the route.</summary>
    public MoveState MoveState = MoveState.Rectilinear;

    /// <summary>In the world, or from where the animal stands when <see cref="AddPos"/> is set.</summary>
    public Vector3 Point;

    /// <summary>The shape of a curved move or a fall.</summary>
    public AnimationCurve3D AnimationCurve3D = AnimationCurve3D.Straight;

    public bool AddPos;

    /// <summary>Seconds of the move, or of standing.</summary>
    public float FlyingTime;

    public bool FaceToMove = true;

    /// <summary>Shows <see cref="ParticleObject1"/> in place of <see cref="ParticleObject"/> in the second emoji style.</summary>
    public bool SecondParticles;

    public SceneObject? ParticleObject;
    public SceneObject? ParticleObject1;

    /// <summary>Euler degrees.</summary>
    public Vector3 RotationParticle;

    /// <summary>In the world; zero means where the animal is.</summary>
    public Vector3 PositionParticle;

    public bool SpawnParticleHead;

    /// <summary>Seconds; none or less is at once.</summary>
    public float DelayParticle;

    /// <summary>Euler degrees that the animal is turned to at the start, unless zero.</summary>
    public Vector3 RotationObject;

    /// <summary>The particle rides along with the animal.</summary>
    public bool SpawnParticleInObject;

    /// <summary>The animal goes back to the pool in place of moving.</summary>
    public bool Destroy;

    /// <summary>Shows or hides the animal's model, its first child.</summary>
    public bool SetActive = true;

    /// <summary>The trigger that goes with the move.</summary>
    public string? Anim;

    /// <summary>When any, one of these at random in place of <see cref="Anim"/>.</summary>
    public string[] RandomAnimation = [];

    /// <summary>How far into the move the trigger fires; 0 fires it at the start.</summary>
    public float FactorAnim;

    /// <summary>Cleared, the end of this step takes the gates' direction.</summary>
    public bool isChangeDir = true;

    /// <summary>The end of this step puts <see cref="movePosition"/> in place of the animal's routes.</summary>
    public bool IsChangeMovePoints;

    public List<PointMove> movePosition = [];

    /// <summary>Seconds of shaking, when above 0.</summary>
    public float Vibro;

    /// <summary>0 shakes with the bump, any other value with the roar.</summary>
    public int ModeVibro;

    public float DelayVibro;

    public SoundEventConfig? Sound;

    public float DelaySound;
}
