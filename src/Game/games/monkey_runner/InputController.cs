/*
 * Turns pointer events from BackEventTrigger into steering. The first press of a try raises Start,
 * on which MonkeyTower begins the race and MonkeyTutorial fades its hint; drags then become
 * sideways offsets for MonkeyTower.MoveTower. OnCreatedTower has to come before a drag can move
 * anything, since CreatedNewTower looks up the tower, and OnFinish ends the steering.
 */
using Project.UI;
using Shared.SoundPart;

namespace MonkeyRun;

/// <summary>Sideways drags shift the stack; the first touch of a try starts the run.</summary>
public sealed class InputController : Component
{
    public float Sensitivity = 4;
    public float timeForShift = 0.2f;
    public float lengthForShift = 1;
    public SoundEventConfig? shiftSound;
    /// <summary>
    /// Signed sum of the offsets since the last reset, so left and right moves cancel out;
    /// TimeToShiftCoroutine zeroes it after every timeForShift seconds.
    /// </summary>
    public float offsetOnShift;
    public bool isStarted;
    public bool isFinished;
    public Vector3 lastMousePosition;
    public MonkeyTower? monkeyTower;

    /// <summary>Raised at the first touch of a try.</summary>
    public static event Action? Start;

    public void Restart()
    {
        isStarted = false;
        isFinished = false;
    }

    public void SetSensitivity(float value) => Sensitivity = value;

    public void CreatedNewTower()
    {
        monkeyTower = Scene.Find<MonkeyTower>();
        StartRoutine(TimeToShiftCoroutine(timeForShift));
    }

    public void OnFinish()
    {
        isFinished = true;
        Enabled = false;
        StopAllRoutines();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isStarted)
        {
            isStarted = true;
            Start?.Invoke();
        }

        lastMousePosition = Flat(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isFinished)
        {
            return;
        }

        Vector3 position = Flat(pointer.Position);
        Vector3 moved = position - lastMousePosition;
        lastMousePosition = position;
        if (moved == Vector3.Zero)
        {
            return;
        }

        // Taken as a share of the screen width, so resolution doesn't matter: with Sensitivity 4,
        // a drag over a quarter of the width gives 4 * 0.25 = 1 unit.
        float xPos = Sensitivity * (moved.X / Screen.Width);
        monkeyTower?.MoveTower(xPos);
        offsetOnShift += xPos;
        if (MathF.Abs(offsetOnShift) >= lengthForShift)
        {
            Shared.Game.GlobalSoundEventReceiver.Play(shiftSound);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => lastMousePosition = Flat(pointer.Position);

    protected override void OnCreate()
    {
        if (Scene.Find<BackEventTrigger>() is { } surface)
        {
            surface.PointerDown += OnPointerDown;
            surface.Drag += OnDrag;
            surface.PointerUp += OnPointerUp;
        }

        MonkeyTower.OnCreatedTower += CreatedNewTower;
        MonkeyTower.OnFinish += OnFinish;
    }

    protected override void OnDestroyed()
    {
        // These events are static, so they would go on calling a destroyed controller that stayed
        // subscribed.
        MonkeyTower.OnCreatedTower -= CreatedNewTower;
        MonkeyTower.OnFinish -= OnFinish;
    }

    private static Vector3 Flat(Vector2 pixel) => new(pixel.X, pixel.Y, 0);

    private IEnumerator<Wait> TimeToShiftCoroutine(float delay)
    {
        yield return Wait.Seconds(delay);
        offsetOnShift = 0;
        StartRoutine(TimeToShiftCoroutine(timeForShift));
    }
}
