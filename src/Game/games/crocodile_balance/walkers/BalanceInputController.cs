using Project.UI;

namespace CrocodileBalance;

/// <summary>Horizontal drags anywhere on the screen push the drift; the first touch after each new man starts the run.</summary>
public sealed class BalanceInputController : Component
{
    /// <summary>Drag gain: a drag across the whole screen width adds this much to the drift's destination.</summary>
    public float Sensitivity = 5;

    public BalanceController? balanceController;
    public Vector3 lastMousePosition;
    public bool isStarted;
    public BalanceSpawner? spawner;

    /// <summary>The first touch after each spawn of a man.</summary>
    public event Action? Start;

    public void SpawnMan() => isStarted = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isStarted)
        {
            isStarted = true;
            Start?.Invoke();
        }

        lastMousePosition = new Vector3(pointer.Position, 0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var position = new Vector3(pointer.Position, 0);
        Vector3 delta = position - lastMousePosition;
        lastMousePosition = position;
        if (delta != Vector3.Zero)
        {
            balanceController?.AddUserInput(delta.X / Screen.Width * Sensitivity);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => lastMousePosition = new Vector3(pointer.Position, 0);

    protected override void OnCreate()
    {
        if (Scene.Find<BackEventTrigger>() is { } back)
        {
            back.PointerDown += OnPointerDown;
            back.Drag += OnDrag;
            back.PointerUp += OnPointerUp;
        }

        spawner = Scene.Find<BalanceSpawner>();
        spawner?.SpawnNewMan += SpawnMan;
        balanceController ??= Scene.Find<BalanceController>();
    }

    protected override void OnDestroyed() => spawner?.SpawnNewMan -= SpawnMan;
}
