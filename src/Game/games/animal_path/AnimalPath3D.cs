namespace AnimalPath;

/// <summary>
/// One animal's path: its cells in order from the start, each a neighbour of the one before. The tile of a step lies on
/// the cell that the step leaves and points to the next.
/// </summary>
public sealed class AnimalPath3D : Component
{
    public Animals pathOwnerAnimal;
    public GameField3D gameField = null!;
    public List<(int x, int y)> pathToFinish = [];

    /// <summary>The last cell is the owner's goal.</summary>
    public bool ReachTheEnd;

    public int XOffset;

    /// <summary>Grows the path by a cell, or cuts it back to a cell that it holds already.</summary>
    public void AddPoint(int x, int y, Animals animal)
    {
        if (animal != pathOwnerAnimal)
        {
            return;
        }

        if (pathToFinish.Contains((x, y)))
        {
            DeletePathAfter(x, y);
            gameField.PlayDestroyPathSound();
        }
        else
        {
            pathToFinish.Add((x, y));
            if (pathToFinish.Count >= 2)
            {
                (int x, int y) before = pathToFinish[^2];
                gameField.DrawPath(before.x, before.y);
                PlayDrawingSound();
            }
        }

        ReachTheEnd = gameField.IsFinished(x, y, animal);
    }

    /// <summary>A press on a cell of the path cuts off all after it.</summary>
    public void StartPathFrom(int x, int y, Animals animal)
    {
        if (animal != pathOwnerAnimal || pathToFinish.Count == 0 || pathToFinish[^1] == (x, y))
        {
            return;
        }

        if (pathToFinish.Contains((x, y)))
        {
            DeletePathAfter(x, y);
            gameField.PlayDestroyPathSound();
        }
    }

    /// <summary>Removes every cell after this one, and the tiles that led to them.</summary>
    public void DeletePathAfter(int x, int y)
    {
        int k = pathToFinish.IndexOf((x, y));
        if (k < 0)
        {
            return;
        }

        for (int i = k; i < pathToFinish.Count - 1; i++)
        {
            gameField.ResetCell(pathToFinish[i + 1].x, pathToFinish[i + 1].y);
            gameField.DeletePath(pathToFinish[i].x, pathToFinish[i].y);
        }

        pathToFinish.RemoveRange(k + 1, pathToFinish.Count - k - 1);
        FailUI.IsFail?.Invoke(false);
        ReachTheEnd = false;
    }

    /// <summary>Another animal's path came through: this cell and all after it go.</summary>
    public void DeletePathFromPos(int x, int y, Animals animal)
    {
        int k = animal == pathOwnerAnimal ? pathToFinish.IndexOf((x, y)) : -1;
        if (k < 0)
        {
            return;
        }

        for (int i = k; i < pathToFinish.Count; i++)
        {
            gameField.ResetCell(pathToFinish[i].x, pathToFinish[i].y);
            if (i > 0)
            {
                gameField.DeletePath(pathToFinish[i - 1].x, pathToFinish[i - 1].y);
            }
        }

        pathToFinish.RemoveRange(k, pathToFinish.Count - k);
        ReachTheEnd = false;
    }

    /// <summary>None when the animal is not the owner.</summary>
    public bool? containThisCoordinate(int x, int y, Animals animal) =>
        animal == pathOwnerAnimal ? pathToFinish.Contains((x, y)) : null;

    /// <summary>The way of the last step; the path must have two cells at least.</summary>
    public Direction PathDirection(Animals animal)
    {
        if (animal != pathOwnerAnimal || pathToFinish.Count < 2)
        {
            return Direction.None;
        }

        int dx = pathToFinish[^1].x - pathToFinish[^2].x;
        int dy = pathToFinish[^1].y - pathToFinish[^2].y;
        return dx > 0 ? Direction.Right : dx < 0 ? Direction.Left : dy > 0 ? Direction.Up : Direction.Down;
    }

    protected override void OnFirstFrame()
    {
        XOffset = Scene.Find<InputController3D>()?.CurrentXOffset ?? 0;
        (int x, int y) = BoardCell.Of(Owner.Position, XOffset);
        AddPoint(x, y, pathOwnerAnimal);
    }

    private void PlayDrawingSound()
    {
        switch (pathOwnerAnimal)
        {
            case Animals.Monkey:
                gameField.PlayMonkeyPath();
                break;
            case Animals.Lion:
                gameField.PlayLionPath();
                break;
            case Animals.Alpaca:
                gameField.PlayAlpacaPath();
                break;
        }
    }
}
