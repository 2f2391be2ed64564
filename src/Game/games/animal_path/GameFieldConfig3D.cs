namespace AnimalPath;

/// <summary>The layout of one board. Cells that it does not name are empty.</summary>
public sealed class GameFieldConfig3D : Asset
{
    /// <summary>Columns.</summary>
    public int x;

    /// <summary>Rows.</summary>
    public int y;

    public GridCell[] gridCell = [];

    /// <summary>One cell of a layout, or the live record of a built cell.</summary>
    public struct GridCell
    {
        /// <summary>A label for whoever reads the layout; the rules never look at it.</summary>
        public string? name;
        public int x;
        public int y;
        public CellType cellType;

        /// <summary>Which obstacle model: 0, 1, 2, or anything else for the last.</summary>
        public int ObstacleType;

        /// <summary>Degrees by which an obstacle's model is turned.</summary>
        public int Rotation;

        /// <summary>The animal of a start or goal, or the animal whose path covers the cell.</summary>
        public Animals occupiedAnimal;

        /// <summary>The built cell; set by the board.</summary>
        public SceneObject? CellOnGameField;
    }
}
