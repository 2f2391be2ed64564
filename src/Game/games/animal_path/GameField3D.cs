using AnimalPath;
using Shared.SoundPart;
using GridCell = AnimalPath.GameFieldConfig3D.GridCell;

/// <summary>
/// One board: it builds its cells from a layout on its first frame, answers every rule question about them, and judges
/// win or fail each time an animal arrives in its goal.
/// </summary>
public sealed class GameField3D : Component
{
    private const float AnimalLift = 0.05f;
    private static readonly Vector3 CellTurn = new(90, 0, 0);
    private static readonly Vector3 AnimalTurn = new(0, 180, 0);

    /// <summary>One cell, with a <see cref="Cell3D"/>, a mesh renderer and, on its root, the collider that the pointer hits.</summary>
    public SceneObject CellPrefab = null!;

    public List<AnimalPath3D> AnimalPaths = [];
    public List<Animal> AnimalsOnField = [];

    /// <summary>Each carries an <see cref="Animal"/> whose kind says for which start it is.</summary>
    public SceneObject[] AnimalsPrefabs = [];

    public Material? lightMaterial;
    public Material? darkMaterial;
    public UIController? UiController;
    public VibrationController? VibrationController;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? removePath;
    public SoundEventConfig? adAlpacaPath;
    public SoundEventConfig? adMonkeyPath;
    public SoundEventConfig? adLionPath;

    /// <summary>The live cells, [column, row]. Empty until the board is built, so an unbuilt board has no cells.</summary>
    [Transient]
    public GridCell[,] gameGrid = new GridCell[0, 0];

    public List<Cell3D> emptyCellsList = [];
    public GameFieldConfig3D config = null!;

    /// <summary>A board was won. Raised once for each board of a level.</summary>
    public static Action? OnWin;

    public int Columns => gameGrid.GetLength(0);

    public int Rows => gameGrid.GetLength(1);

    public bool IsBuilt => gameGrid.Length > 0;

    public void CreateField()
    {
        if (Owner.ChildCount > 0)
        {
            foreach (SceneObject child in Owner.Children.ToArray())
            {
                Scene.Destroy(child);
            }

            AnimalPaths.Clear();
        }

        gameGrid = new GridCell[config.x, config.y];
        for (int i = 0; i < config.x; i++)
        {
            for (int j = 0; j < config.y; j++)
            {
                BuildCell(i, j);
            }
        }
    }

    public void SetCellContent(int x, int y)
    {
        GridCell cell = gameGrid[x, y];
        cell.CellOnGameField?.Get<Cell3D>()?.SetCellContent(cell.cellType, cell.occupiedAnimal, cell.ObstacleType, cell.Rotation);
    }

    /// <summary>An empty cell joins the animal's path; any other keeps its owner, which is returned.</summary>
    public Animals SetCellAsPath(int x, int y, Animals animal)
    {
        if (!IsInside(x, y) || gameGrid[x, y].cellType != CellType.Empty)
        {
            return GetCellOwner(x, y);
        }

        gameGrid[x, y].cellType = CellType.Occupied;
        gameGrid[x, y].occupiedAnimal = animal;
        SetCellContent(x, y);
        return animal;
    }

    public Animals GetCellOwner(int x, int y) => IsInside(x, y) ? gameGrid[x, y].occupiedAnimal : Animals.None;

    public CellType GetCellType(int x, int y) => IsInside(x, y) ? gameGrid[x, y].cellType : CellType.Empty;

    /// <summary>A path cell becomes empty again; starts, goals and obstacles never change.</summary>
    public void ResetCell(int x, int y)
    {
        if (!IsInside(x, y) || gameGrid[x, y].cellType != CellType.Occupied)
        {
            return;
        }

        gameGrid[x, y].cellType = CellType.Empty;
        gameGrid[x, y].occupiedAnimal = Animals.None;
        SetCellContent(x, y);
    }

    /// <summary>Whether the animal may step there: never onto an obstacle, or onto another animal's start or goal.</summary>
    public bool AbleToOccupie(int x, int y, Animals currenAnimal)
    {
        if (!IsInside(x, y))
        {
            return false;
        }

        GridCell cell = gameGrid[x, y];
        return cell.cellType switch
        {
            CellType.Obstacle => false,
            CellType.AnimalGoal or CellType.AnimalStart => cell.occupiedAnimal == currenAnimal,
            _ => true,
        };
    }

    /// <summary>The animal whose start, goal or path the cell is; none for empty cells and obstacles.</summary>
    public Animals CheckStartPos(int x, int y)
    {
        if (!IsInside(x, y))
        {
            return Animals.None;
        }

        GridCell cell = gameGrid[x, y];
        return cell.cellType is CellType.AnimalStart or CellType.AnimalGoal or CellType.Occupied ? cell.occupiedAnimal : Animals.None;
    }

    public bool IsFinished(int x, int y, Animals animal) =>
        IsInside(x, y) && gameGrid[x, y] is { cellType: CellType.AnimalGoal } cell && cell.occupiedAnimal == animal;

    /// <summary>Asked by each animal that arrives; only once every path is complete does it look at the board.</summary>
    public void CheckForWinning(Animals finishedAnimal, bool reachTheEnd)
    {
        if (!reachTheEnd || !AnimalPaths.TrueForAll(path => path.ReachTheEnd))
        {
            return;
        }

        LightEmptyCells();
        if (emptyCellsList.Count > 0)
        {
            UiController?.ShowCellsWarningFrame();
            VibrationController?.PlayVibrationWarning();
            return;
        }

        if (!AnimalsOnField.TrueForAll(animal => animal.ReachTheEnd))
        {
            return;
        }

        VibrationController?.PlayVibrationWin();
        OnWin?.Invoke();
    }

    public void DrawPath(int x, int y)
    {
        if (IsInside(x, y))
        {
            CellOf(x, y)?.DrawPath(gameGrid[x, y].occupiedAnimal);
        }
    }

    public void DeletePath(int x, int y) => CellOf(x, y)?.DeletePath();

    public void PlayAppearanceEffect(int x, int y) => CellOf(x, y)?.PlayAppearanceEffect();

    /// <summary>The animal's goal marker bumps.</summary>
    public void ShowFinish(Animals animal) => Scene.FindAll<AnimalFinish>().ForEach(finish => finish.ShowFinish(animal));

    public void PlayDestroyPathSound() => soundEventReceiver?.Play(removePath);

    public void PlayAlpacaPath() => soundEventReceiver?.Play(adAlpacaPath);

    public void PlayMonkeyPath() => soundEventReceiver?.Play(adMonkeyPath);

    public void PlayLionPath() => soundEventReceiver?.Play(adLionPath);

    /// <summary>A player's change to a path puts the lights of the empty cells out.</summary>
    public void OnFail(bool isFail)
    {
        if (!isFail)
        {
            emptyCellsList.ForEach(cell => cell.DeactivateLight());
        }
    }

    protected override void OnFirstFrame()
    {
        FailUI.IsFail += OnFail;
        CreateField();
    }

    /// <summary>Space writes the board to the log, a line a cell, for whoever is chasing a fault in a layout.</summary>
    protected override void OnFrame()
    {
        if (Input.KeyPressed(KeyboardKey.Space))
        {
            LogCells();
        }
    }

    protected override void OnDestroyed()
    {
        FailUI.IsFail -= OnFail;
        OnWin = null;
    }

    private bool IsInside(int x, int y) => x >= 0 && y >= 0 && x < Columns && y < Rows;

    private Cell3D? CellOf(int x, int y) => IsInside(x, y) ? gameGrid[x, y].CellOnGameField?.Get<Cell3D>() : null;

    private void BuildCell(int i, int j)
    {
        GridCell record = LayoutOf(i, j);
        Vector3 place = Owner.LocalPosition + new Vector3(i, 0, j);
        SceneObject cell = Scene.Spawn(CellPrefab, place, Rotations.Euler(CellTurn), Owner);
        cell.Name = $"{i}X,{j}Y";
        cell.Require<Cell3D>().GameField3D = this;
        cell.Require<MeshRenderer>().Material = (i % 2 == j % 2 ? darkMaterial : lightMaterial) ?? cell.Require<MeshRenderer>().Material;
        record.CellOnGameField = cell;
        gameGrid[i, j] = record;

        if (record.cellType == CellType.AnimalStart)
        {
            PlaceAnimals(cell, record.occupiedAnimal);
        }

        SetCellContent(i, j);
    }

    private GridCell LayoutOf(int i, int j)
    {
        foreach (GridCell entry in config.gridCell)
        {
            if (entry.x == i && entry.y == j)
            {
                return entry;
            }
        }

        return new GridCell { x = i, y = j };
    }

    private void PlaceAnimals(SceneObject cell, Animals owner)
    {
        AnimalPath3D path = cell.Add(new AnimalPath3D { gameField = this, pathOwnerAnimal = owner });
        AnimalPaths.Add(path);
        foreach (SceneObject template in AnimalsPrefabs)
        {
            if (template.Get<Animal>()?.currentAnimal == owner)
            {
                SceneObject spawned = Scene.Spawn(template, cell.Position + new Vector3(0, AnimalLift, 0), Rotations.Euler(AnimalTurn), Owner);
                Animal animal = spawned.Require<Animal>();
                animal.thisAnimalPath = path;
                AnimalsOnField.Add(animal);
            }
        }
    }

    private void LogCells()
    {
        for (int x = 0; x < Columns; x++)
        {
            for (int y = 0; y < Rows; y++)
            {
                Log.Info($"x = {x}, y= {y}cell type = {gameGrid[x, y].cellType}");
            }
        }
    }

    private void LightEmptyCells()
    {
        emptyCellsList.Clear();
        for (int x = 0; x < Columns; x++)
        {
            for (int y = 0; y < Rows; y++)
            {
                if (gameGrid[x, y].cellType == CellType.Empty && CellOf(x, y) is { } cell)
                {
                    emptyCellsList.Add(cell);
                    cell.ActivateLight();
                }
            }
        }
    }
}
