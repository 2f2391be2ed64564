namespace AnimalPath;

/// <summary>
/// Turns presses and drags on the board into paths, cell by cell, and moves play to the next board when one is won.
/// It sits on the surface that the pointer presses; the cell under the pointer is found by a ray.
/// </summary>
public sealed class InputController3D : Component, IPointerHandler
{
    private const float VibrationTail = 0.3f;

    public UIController? UiController;
    public GameField3D[] GameFieldsOnScene = [];
    public GameField3D? CurrentGameField;

    /// <summary>The world x at which the board in play begins.</summary>
    public int CurrentXOffset;

    public int SecondGameXOffset;

    /// <summary>Switched on when a board before the last is won; it moves the view and wakes the next board.</summary>
    public SceneObject? Timeline;

    public List<AnimalPath3D> animalPathList = [];
    public VibrationController? vibrationController;

    /// <summary>The selected animal; none when nothing is selected.</summary>
    public Animals animal;

    public int startX;
    public int startY;
    public int currentX;
    public int currentY;

    /// <summary>The selecting press was on the animal's own goal.</summary>
    public bool isFinished;

    public int finisedGames;
    public int gamesForWin = 2;

    /// <summary>The gesture's drag is over: it reached the goal, or left the path after a press on the goal.</summary>
    private bool isDragOver;

    public void OnPointerDown(PointerEvent pointer)
    {
        isDragOver = false;
        if (CurrentGameField is not { } field)
        {
            return;
        }

        animalPathList = field.AnimalPaths;
        if (CellUnder(pointer.Position) is not { } cell)
        {
            return;
        }

        (startX, startY) = cell;
        animal = field.CheckStartPos(startX, startY);
        if (animal == Animals.None)
        {
            return;
        }

        foreach (AnimalPath3D path in animalPathList.Where(path => path.pathOwnerAnimal == animal).ToArray())
        {
            if (field.GetCellType(startX, startY) == CellType.AnimalGoal && !path.ReachTheEnd)
            {
                animal = Animals.None;
                continue;
            }

            vibrationController?.PlayVibrationOnCntrolAnimal();
            isFinished = field.IsFinished(startX, startY, animal);
            path.StartPathFrom(startX, startY, animal);
            field.ShowFinish(animal);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isDragOver || CurrentGameField is not { } field || CellUnder(pointer.Position) is not { } cell)
        {
            return;
        }

        (currentX, currentY) = cell;
        if ((currentX, currentY) == (startX, startY) || animal == Animals.None || !field.AbleToOccupie(currentX, currentY, animal))
        {
            return;
        }

        bool isNeighbour = Math.Abs(currentX - startX) + Math.Abs(currentY - startY) == 1;
        bool isOwnCell = field.CheckStartPos(currentX, currentY) == animal && !field.IsFinished(currentX, currentY, animal);
        if (!isNeighbour && !isOwnCell)
        {
            return;
        }

        if (isFinished && OwnPathHolds(currentX, currentY) == false)
        {
            EndDrag();
            return;
        }

        Step(field);
    }

    public void OnPointerUp(PointerEvent pointer) => vibrationController?.StopVibration();

    /// <summary>A board was won: the next one comes into play, or after the last the level is won.</summary>
    public void OnWin()
    {
        CurrentXOffset = SecondGameXOffset;
        finisedGames++;
        ForgetSelection();
        if (finisedGames < gamesForWin && finisedGames < GameFieldsOnScene.Length)
        {
            CurrentGameField = GameFieldsOnScene[finisedGames];
            animalPathList = CurrentGameField.AnimalPaths;
            Timeline?.ActiveSelf = true;
        }
        else
        {
            UiController?.ShowWinningFrame();
            Enabled = false;
        }
    }

    protected override void OnFirstFrame()
    {
        CurrentGameField = GameFieldsOnScene.Length > 0 ? GameFieldsOnScene[0] : null;
        GameField3D.OnWin += OnWin;
        animalPathList = CurrentGameField?.AnimalPaths ?? [];
        vibrationController = Scene.Find<VibrationController>();
    }

    protected override void OnDestroyed() => GameField3D.OnWin -= OnWin;

    private void Step(GameField3D field)
    {
        FailUI.IsFail?.Invoke(false);
        Animals owner = field.GetCellOwner(currentX, currentY);
        if (owner != animal)
        {
            animalPathList.ToList().ForEach(path => path.DeletePathFromPos(currentX, currentY, owner));
        }

        animalPathList.ToList().ForEach(path => path.AddPoint(currentX, currentY, animal));
        field.SetCellAsPath(currentX, currentY, animal);
        (startX, startY) = (currentX, currentY);
        if (field.IsFinished(currentX, currentY, animal))
        {
            // The path is done: nothing more may be added to it until the animal is pressed again.
            EndDrag();
            ForgetSelection();
        }
    }

    private bool? OwnPathHolds(int x, int y) =>
        animalPathList.Select(path => path.containThisCoordinate(x, y, animal)).FirstOrDefault(answer => answer is not null);

    private void EndDrag()
    {
        isDragOver = true;
        vibrationController?.StopVibration(VibrationTail);
    }

    private void ForgetSelection()
    {
        animal = Animals.None;
        isFinished = false;
    }

    private (int x, int y)? CellUnder(Vector2 pixel)
    {
        if (Camera.Main is not { } camera || !Physics.Raycast(camera.ScreenToRay(pixel), out RayHit hit))
        {
            return null;
        }

        return BoardCell.Of(hit.Object.Position, CurrentXOffset);
    }
}
