using AnimalsSorteeding;
using HippoFeeding;
using Shared.Helpers;
using Shared.UI;
using static HippoFeeding.ConfigurationUISortAnimals;

namespace AnimalsSort;

/// <summary>
/// The sort game's camera and its judge of wrong pens. It glides to a pen when an animal walks in, has the pen's animals
/// cheer or grieve, and after a hold glides back. A wrong pen freezes the others, and fails the try.
/// </summary>
public sealed partial class MovingCamera : Component
{
    private const float AlpacaFinalHold = 3.5f;
    private const float LionFinalHold = 4;

    /// <summary>Seconds from a wrong entry to the failure, for which the camera holds.</summary>
    public float TimeToDirectionalDeath = 2.5f;

    /// <summary>Seconds from a wrong entry to the view of the wrong pen.</summary>
    public float TimeToPositionDeath = 1.2f;

    public float TimeToPositionDeathMode2;

    /// <summary>Seconds that the camera holds on a pen after a right entry.</summary>
    public float TimeToDirectional = 1;

    public float TimeDelayEmodji;

    /// <summary>Units a second, and the rate at which the lens follows.</summary>
    public float cameraSpeed = 10;

    public float cameraSpeedRotation = 10;

    /// <summary>The normal field of view, in degrees.</summary>
    public float FOV = 14;

    public MoveCameraSettings[] moveCameraSettingsMode3 = [];
    public EmojiParticle[] EmojiParticle = [];

    /// <summary>A wrong entry also freezes the spawner's countdowns.</summary>
    public bool IsStopTimeSpawner;

    /// <summary>The level offers the pill.</summary>
    public bool ActivatePill;

    private MoveCameraVariant moveCameraVariant;
    private Vector3 targetPoint;
    private Vector3 targetRotation;
    private float targetFOV;
    private float timeToDirectional;
    private bool isRotate;
    private CameraMode cameraMode;
    private bool mode2;
    private bool mode3 = true;
    private bool mode0;
    private Camera camera = null!;
    private bool finish;
    private bool finalAnimals;
    private string? finalAnimalsName;
    private Dictionary<Collider, int> collisionCheck = [];
    private PillController? pillController;

    /// <summary>Raised once, when the pill is taken.</summary>
    public Action? UsePillAction { get; set; }

    public bool UsePill { get; private set; }

    public CameraMode CurrentCameraMode => cameraMode;

    /// <summary>Whether the camera is away from its normal view, holding on a pen.</summary>
    public bool IsRotate => isRotate;

    public void Finish(bool isFinish)
    {
        finish = isFinish;
        if (ActivatePill)
        {
            pillController?.DisablePill();
        }
    }

    public void FinalAnimals(bool isFinal, string finalName) => (finalAnimals, finalAnimalsName) = (isFinal, finalName);

    public void OnClickPill()
    {
        pillController?.OnClick -= OnClickPill;
        UsePill = true;
        UsePillAction.SafeInvoke();
    }

    public void MoveCamera(MoveCameraVariant moveVariant, string? animals)
    {
        moveCameraVariant = moveVariant;
        foreach (MoveCameraSettings view in moveCameraSettingsMode3)
        {
            bool isFinalView = finalAnimals && animals == finalAnimalsName
                && AnimalsSortFinishUI.Instance?.CollisionCheckValue(collisionCheck) == true;
            if (view.moveCameraVariant == moveVariant && (animals is null || view.TagAnimals == animals || isFinalView))
            {
                (targetPoint, targetRotation, targetFOV) = (view.destinationPoint, view.Rotation, view.Fov);
            }
        }
    }

    public void SetCameraMode()
    {
        cameraMode = (mode0, mode2, mode3) switch
        {
            (true, false, false) => CameraMode.Mode0,
            (false, true, false) => CameraMode.Mode2,
            (false, false, true) => CameraMode.Mode3,
            (false, false, false) => CameraMode.Mode1,
            _ => cameraMode,
        };
    }

    public MoveCameraSettings[] GetCameraSettings() => moveCameraSettingsMode3;

    public void OnCameraMode0(bool value)
    {
        UnSubscribe(moveCameraSettingsMode3);
        mode0 = value;
    }

    public void OnCameraMode2(bool value) => mode2 = value;

    public void OnCameraMode3(bool value)
    {
        mode3 = value;
        SetCameraMode();
        Subscribe(moveCameraSettingsMode3);
    }

    public void OnEmoji(bool on)
    {
        foreach (EmojiParticle group in EmojiParticle)
        {
            if (group.Animals.Contains(MoveStateSortAnimals.AlpakaTag) && group.Emoji is Emoji.Sad or Emoji.Sad1)
            {
                group.Enable = on ? group.Emoji == Emoji.Sad1 : group.Emoji == Emoji.Sad;
            }
        }
    }

    protected override void OnCreate()
    {
        MoveCamera(MoveCameraVariant.Reset, null);
        camera = Require<Camera>();
        OnCameraMode0Changed += OnCameraMode0;
        OnCameraMode2Changed += OnCameraMode2;
        OnCameraMode3Changed += OnCameraMode3;
        OnEmojiChanged += OnEmoji;
        AnimalsSortFinishUI.Finish += Finish;
        AnimalsSortFinishUI.FinalAnimals += FinalAnimals;
        SetCameraMode();
        (finalAnimalsName, finish, targetFOV) = (null, false, FOV);
        if (ActivatePill)
        {
            pillController = Scene.Find<PillController>(includeInactive: true);
            pillController?.ActivatePill(false);
            pillController?.OnClick += OnClickPill;
        }
    }

    protected override void OnFirstFrame()
    {
        collisionCheck = [];
        Subscribe(moveCameraSettingsMode3);
    }

    protected override void OnDestroyed()
    {
        UnSubscribe(moveCameraSettingsMode3);
        OnCameraMode0Changed -= OnCameraMode0;
        OnCameraMode2Changed -= OnCameraMode2;
        OnCameraMode3Changed -= OnCameraMode3;
        OnEmojiChanged -= OnEmoji;
        AnimalsSortFinishUI.Finish -= Finish;
        AnimalsSortFinishUI.FinalAnimals -= FinalAnimals;
        pillController?.OnClick -= OnClickPill;
        isRotate = false;
    }

    protected override void OnFrame()
    {
        if (isRotate && Clock.Now > timeToDirectional && !finish)
        {
            MoveCamera(MoveCameraVariant.Reset, null);
            isRotate = false;
            targetFOV = FOV;
            Move(true, null);
            SpawnerController.Instance?.IsGenerate(true, false);
        }

        if (Owner.Position != targetPoint)
        {
            Owner.Position = Maths.MoveTowards(Owner.Position, targetPoint, cameraSpeed * Clock.Delta);
        }

        if (camera.FieldOfView != targetFOV)
        {
            camera.FieldOfView = Maths.Lerp(camera.FieldOfView, targetFOV, Clock.Delta * cameraSpeed);
        }

        Quaternion heading = Rotations.Euler(targetRotation);
        if (!Owner.Rotation.IsNear(heading))
        {
            Owner.Rotation = Maths.Lerp(Owner.Rotation, heading, Clock.Delta * cameraSpeedRotation);
        }
    }
}
