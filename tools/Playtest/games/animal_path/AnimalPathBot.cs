using AnimalPath;
using Cell = (int X, int Y);

namespace KeepersDay.Playtest;

/// <summary>
/// Works out each board by search, which proves that it can be covered, and then drags the roads by hand: a press on
/// each parent, and a slide from cell to cell to its cub.
/// </summary>
public sealed class AnimalPathBot : Bot
{
    private const float SecondsPerCell = 0.14f;
    private const float Pause = 0.25f;
    private const float BoardPatience = 60;

    public override string Folder => "animal_path";

    public override bool CanLose => Board is { } board && new PathSolver(board.config).ShortCut() is not null;

    private static InputController3D Input => Scene.Find<InputController3D>()!;

    private static GameField3D? Board => Input.CurrentGameField;

    public override void Win()
    {
        while (!Shell.IsFinishShown)
        {
            InputController3D input = Input;
            int won = input.finisedGames;
            GameField3D board = WaitForBoard();
            Dictionary<Animals, List<Cell>> roads = new PathSolver(board.config).Cover()
                ?? throw new InvalidOperationException($"{board.config} cannot be covered.");
            Draw(board, roads);
            Player.WaitUntil(() => input.finisedGames > won || Shell.IsFinishShown, patience: BoardPatience, what: $"{board.Owner} to be won");
        }
    }

    /// <summary>Takes the short way to every cub, and leaves cells bare.</summary>
    public override void Lose()
    {
        GameField3D board = WaitForBoard();
        Draw(board, new PathSolver(board.config).ShortCut()!);
    }

    private GameField3D WaitForBoard()
    {
        CameraOperator camera = Scene.Find<CameraOperator>()!;
        Player.WaitUntil(() => Board is { IsBuilt: true } && !camera.IsBlending, what: "the board to be in view");
        Player.Wait(Pause);
        return Board!;
    }

    private void Draw(GameField3D board, Dictionary<Animals, List<Cell>> roads)
    {
        foreach ((Animals animal, List<Cell> road) in roads)
        {
            AnimalPath3D path = board.AnimalPaths.Find(each => each.pathOwnerAnimal == animal)!;
            if (!path.pathToFinish.SequenceEqual(road))
            {
                Drag(board, road);
            }
        }
    }

    /// <summary>From the start, which cuts whatever road there was, along the cells to the goal.</summary>
    private void Drag(GameField3D board, List<Cell> road)
    {
        Player.Press(Spot(board, road[0]));
        Player.Wait(Pause);
        foreach (Cell cell in road.Skip(1))
        {
            Player.MoveTo(Spot(board, cell), SecondsPerCell);
        }

        Player.Release();
        Player.Wait(Pause);
    }

    private static Vector2 Spot(GameField3D board, Cell cell) => Player.Sees(board.gameGrid[cell.X, cell.Y].CellOnGameField!.Position);
}
