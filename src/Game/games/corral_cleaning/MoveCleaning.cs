using HippoFeeding;
using Shared.SoundPart;
using Shared.Vibro;

namespace CleaningСorralAnimals;

/// <summary>
/// Slides the cleaner along a run, in a time that grows with its length, and cleans its tiles one by one as he
/// passes. Clean tiles of the pen sparkle now and then; with the pill each slide paints its run a new colour.
/// </summary>
public sealed partial class MoveCleaning : Component
{
    private const string Landed = "Up";
    private const int Percent = 100;

    /// <summary>Seconds of slide for each tile of the run.</summary>
    public float moveDuration = 0.1f;

    /// <summary>From the slide's progress to the share of the way covered; it ends on 1.</summary>
    public Curve moveCurve = Curve.Linear();

    public Animator? animator;

    public SceneObject? particleClear;

    /// <summary>The chance of a sparkle for each tile and pass, in percent.</summary>
    public float chanceClearParticle = 50;

    /// <summary>Seconds between sparkle passes over the pen's clean tiles.</summary>
    public float timeSpawnParticle = 3;

    public VibroPatternConfig? VibroPattern;

    /// <summary>The floor that the pill paints.</summary>
    public Material? material;

    /// <summary>The colours of the pill, one a slide, in turn.</summary>
    public FloorCleanColor[] floorCleanColors = [new() { r = 255, g = 255, b = 255 }];

    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? soundHit;
    public SoundEventConfig? soundMove;

    [Transient]
    public bool isMove;

    /// <summary>Swipes do nothing until play begins, while he walks between pens, and once the corral is clean.</summary>
    [Transient]
    public bool StopMove = true;

    /// <summary>The tiles cleaned in this pen, in order.</summary>
    [Transient]
    public List<Tile> clearTile = [];

    [Transient]
    public float currentTimeSpawnParticle;

    [Transient]
    public int currentColor;

    private Cleaner cleaner = null!;
    private Routine? slide;

    public void OnSwipe(SwipeDirection direction) => Move(direction, cleaner.CleanerInfo);

    public void Move(SwipeDirection direction, CleanerInfo cleanerInfo)
    {
        if (StopMove || isMove || CreateBoard.Instance is not { } board)
        {
            return;
        }

        if (!board.CheckIsValidMove(cleanerInfo, direction, cleaner, out Vector3 target, out int tilesPassed, out List<Tile>? run))
        {
            return;
        }

        slide?.Stop();
        Vector3 way = (target - Owner.Position).Flat;
        if (way != Vector3.Zero)
        {
            Owner.Rotation = Rotations.Look(way);
        }

        slide = StartRoutine(Slide(target, tilesPassed, run!));
        if (cleaner.UsePill)
        {
            currentColor = (currentColor + 1) % floorCleanColors.Length;
        }
    }

    public void StartMove(bool isStart) => StopMove = false;

    public void Finish(bool f)
    {
        StopMove = f;
        SparklePass();
    }

    public void CameraFinishCount(CameraFinishCount count)
    {
        SparklePass();
        clearTile.Clear();
    }

    public void SetAnimator(Animator? newAnimator) => animator = newAnimator;

    /// <summary>Sparkles at a point, by chance. A preview's host scene may have no pool, and then no sparkle.</summary>
    public void SpawnParticle(Vector3 position)
    {
        string? name = particleClear?.Get<PoolName>()?.Name;
        if (particleClear is null || ObjectPool.Instance is not { } pool || !pool.Has(name) || chanceClearParticle <= Rng.Range(0, Percent))
        {
            return;
        }

        pool.SpawnFromPool(name, particleClear, position, Quaternion.Identity);
    }

    protected override void OnFirstFrame()
    {
        CleaningCorralInputController.OnSwipe += OnSwipe;
        FinishCleaningCorral.IsFinish += Finish;
        FinishCleaningCorral.CameraFinish += CameraFinishCount;
        CleaningCameraMove.OnStart += StartMove;
        cleaner = Require<Cleaner>();
        StopMove = true;
        clearTile.Clear();
        currentTimeSpawnParticle = timeSpawnParticle;
    }

    protected override void OnFrame()
    {
        currentTimeSpawnParticle -= Clock.Delta;
        if (currentTimeSpawnParticle <= 0)
        {
            currentTimeSpawnParticle = timeSpawnParticle;
            SparklePass();
        }
    }

    protected override void OnDestroyed()
    {
        CleaningCorralInputController.OnSwipe -= OnSwipe;
        FinishCleaningCorral.IsFinish -= Finish;
        FinishCleaningCorral.CameraFinish -= CameraFinishCount;
        CleaningCameraMove.OnStart -= StartMove;
    }

    /// <summary>Every clean tile of the pen but the one he stands on may sparkle.</summary>
    private void SparklePass()
    {
        CleanerInfo at = cleaner.CleanerInfo;
        foreach (Tile tile in clearTile)
        {
            if (tile.TileInfo.X != at.X || tile.TileInfo.Z != at.Z)
            {
                SpawnParticle(tile.TileInfo.Position);
            }
        }
    }
}
