namespace AnimalPath;

/// <summary>
/// Makes what a cell shows, by name from a table of templates: an obstacle, a start or a goal, and the path tiles that
/// a path lays on it. It also lights an empty cell after a failed judgement.
/// </summary>
public sealed class Cell3D : Component
{
    private const float TileOffset = 0.68f;

    public PrefabsArray PreabsArray = null!;
    public GameField3D? GameField3D;

    /// <summary>Hidden, and the first child: emptying a cell spares it and all that comes after it.</summary>
    public SceneObject? AppearanceEffect;

    public float AppearanceEffectLifetime = 1;

    /// <summary>The light of an empty cell.</summary>
    public SceneObject? TransparentCell;

    public string prefabName = "";

    public void SetCellContent(CellType cellType, Animals animal, int obstacleType, int rotationAngles)
    {
        switch (cellType)
        {
            case CellType.Empty:
                ClearContent();
                return;
            case CellType.Obstacle:
                prefabName = "Obstacle" + obstacleType switch { 0 => "", 1 => "1", 2 => "2", _ => "3" };
                break;
            case CellType.AnimalStart:
                prefabName = animal + "Start";
                break;
            case CellType.AnimalGoal:
                prefabName = animal + "Finish";
                break;
            case CellType.Occupied:
                prefabName = animal + "Track";
                return;
        }

        if (Found(prefabName) is not { } template)
        {
            return;
        }

        SceneObject content = Scene.Spawn(template, Owner.Position, template.LocalRotation, Owner);
        if (cellType == CellType.Obstacle)
        {
            content.LocalEuler += new Vector3(0, 0, rotationAngles);
        }
    }

    public SceneObject? GetPrefab(string prefabName) =>
        PreabsArray.Array.FirstOrDefault(entry => entry.name == prefabName)?.Pref;

    /// <summary>Lays one tile of the animal's path, pointing along the path's last step.</summary>
    public void DrawPath(Animals animal)
    {
        prefabName = animal + (AnimalPathPillController.IsActive ? "TrackPill" : "Track");
        Direction direction = GameField3D?.AnimalPaths.Select(path => path.PathDirection(animal))
            .FirstOrDefault(each => each != Direction.None) ?? Direction.None;
        if (Found(prefabName) is not { } template)
        {
            return;
        }

        SceneObject tile = Scene.Spawn(template, Owner.Position, Quaternion.Identity, Owner);
        (tile.LocalPosition, tile.LocalEuler) = direction switch
        {
            Direction.Up => (new Vector3(0, TileOffset, 0), new Vector3(0, 180, -90)),
            Direction.Down => (new Vector3(0, -TileOffset, 0), new Vector3(0, 180, -90)),
            Direction.Right => (new Vector3(TileOffset, 0, 0), new Vector3(180, 0, 0)),
            Direction.Left => (new Vector3(-TileOffset, 0, 0), new Vector3(180, 0, 0)),
            _ => (Vector3.Zero, Vector3.Zero),
        };
        tile.Get<RoadAppearance>()?.CreatRoad(direction);
    }

    /// <summary>Removes every tile, wherever it stands among the children.</summary>
    public void DeletePath()
    {
        foreach (SceneObject child in Owner.Children)
        {
            if (child.Tag == RoadAppearance.RouteTag)
            {
                Scene.Destroy(child);
            }
        }
    }

    public void ActivateLight() => TransparentCell?.ActiveSelf = true;

    public void DeactivateLight() => TransparentCell?.ActiveSelf = false;

    /// <summary>Shows the effect for a while; each call has its own timer.</summary>
    public void PlayAppearanceEffect()
    {
        if (AppearanceEffect is { } effect)
        {
            effect.ActiveSelf = true;
            StartRoutine(HideLater(effect));
        }
    }

    private IEnumerator<Wait> HideLater(SceneObject effect)
    {
        yield return Wait.Seconds(AppearanceEffectLifetime);
        effect.ActiveSelf = false;
    }

    private void ClearContent()
    {
        foreach (SceneObject child in Owner.Children.ToArray())
        {
            if (child == AppearanceEffect)
            {
                return;
            }

            Scene.Destroy(child);
        }
    }

    private SceneObject? Found(string name)
    {
        SceneObject? template = GetPrefab(name);
        if (template is null)
        {
            Log.Error("Префаб" + name + " не найден");
        }

        return template;
    }
}
