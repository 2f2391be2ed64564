using AnimalsSort;
using HippoFeeding;
using Shared;

namespace AnimalsSorteeding;

/// <summary>
/// The sort game's referee. It counts the animals that walk out through the counting triggers, keeps a score a
/// species, and announces when a species is complete, when one animal is left, and the win.
/// </summary>
public sealed class AnimalsSortFinishUI : Component
{
    private const string Lions = MoveStateSortAnimals.LionTag;
    private const string Alpacas = MoveStateSortAnimals.AlpakaTag;

    /// <summary>The score that each species must reach.</summary>
    public int targetCount;

    /// <summary>Hidden until the win.</summary>
    public SceneObject? finishPanel;

    public SortProgress? progressBarLion;
    public SortProgress? progressBarAlpaka;

    /// <summary>Points a counted animal.</summary>
    public int Score = 1;

    /// <summary>Seconds from the win to the panel.</summary>
    public float DelayFinish;

    public FinishCollision[] Collision = [];

    private readonly Dictionary<Label, int> counter = [];
    private int currentScoreLion;
    private int currentScoreAlpaka;
    private bool alpaka;
    private bool lion;
    private Routine? finish;

    /// <summary>True when the alpacas are complete and the lions are not; false again at the finish.</summary>
    public static Action<bool>? AlpakaFinish;

    /// <summary>True when the lions are complete and the alpacas are not; false again at the finish.</summary>
    public static Action<bool>? LionFinish;

    /// <summary>One animal is left to bring in, of the species named.</summary>
    public static Action<bool, string>? FinalAnimals;

    /// <summary>Both species are complete.</summary>
    public static Action<bool>? Finish;

    public static AnimalsSortFinishUI? Instance { get; private set; }

    /// <summary>The food trap's turn: a spawn with it set puts food out, one with it clear only sets it.</summary>
    public bool IsSpawnFood { get; set; }

    /// <summary>The win was declared; no failure is reported after it.</summary>
    public bool IsFinished { get; private set; }

    public int CurrentScoreLion => currentScoreLion;

    public int CurrentScoreAlpaka => currentScoreAlpaka;

    public bool Alpaka
    {
        set
        {
            if (alpaka != value)
            {
                alpaka = value;
                AlpakaFinish?.Invoke(value);
            }
        }
    }

    public bool Lion
    {
        set
        {
            if (lion != value)
            {
                lion = value;
                LionFinish?.Invoke(value);
            }
        }
    }

    /// <summary>The count of each trigger, keyed by its label.</summary>
    public IReadOnlyDictionary<Label, int> Counts => counter;

    /// <summary>The level's score is the alpacas'.</summary>
    public void OnClickStartNextLevel() => UserProgress.FinishCurrentLevel(currentScoreAlpaka, null, null);

    /// <summary>Whether the camera has seen enough arrivals at each of its triggers that counts here.</summary>
    public bool CollisionCheckValue(Dictionary<Collider, int> collisionCheck)
    {
        foreach ((Collider collider, int count) in collisionCheck)
        {
            foreach (FinishCollision entry in Collision)
            {
                if (entry.CameraCheckCollider == collider && entry.TargetCount > count)
                {
                    return false;
                }
            }
        }

        return true;
    }

    public void UpdateProgressBar()
    {
        progressBarLion?.SetProgress(currentScoreLion);
        progressBarAlpaka?.SetProgress(currentScoreAlpaka);
    }

    public void CheckFinish()
    {
        if (currentScoreLion < targetCount || currentScoreAlpaka < targetCount)
        {
            if (currentScoreLion >= targetCount)
            {
                Lion = true;
            }

            if (currentScoreAlpaka >= targetCount)
            {
                Alpaka = true;
            }
        }
        else if (!IsFinished)
        {
            Lion = false;
            Alpaka = false;
            IsFinished = true;
            LevelOutcome.Won();
            Finish?.Invoke(true);
            SpawnerController.Instance?.IsGenerate(false, false);
            finish = StartRoutine(CheckFinishGame(DelayFinish));
        }
    }

    public void ColliderOnEnter(Collider other, Collision? collision, Collider own)
    {
    }

    public void ColliderOnExit(Collider other, Collision? collision, Collider own)
    {
        foreach (FinishCollision entry in Collision)
        {
            if (entry.CollisionController.Owner == own.Owner && entry.TagAnimals == other.Owner.Tag)
            {
                OnGoodEnter(false, entry, other);
            }
        }
    }

    protected override void OnCreate()
    {
        (alpaka, lion) = (false, false);
        UpdateProgressBar();
        counter.Clear();
        Instance = this;
        foreach (FinishCollision entry in Collision)
        {
            entry.CollisionController.OnEnter += ColliderOnEnter;
            entry.CollisionController.OnExit += ColliderOnExit;
            if (!counter.TryAdd(entry.CountLabel, 0))
            {
                Log.Error($"Two counting triggers share the label {entry.CountLabel}");
            }
        }
    }

    protected override void OnDestroyed()
    {
        (AlpakaFinish, LionFinish, FinalAnimals, Finish) = (null, null, null, null);
        Instance = null;
        foreach (FinishCollision entry in Collision)
        {
            entry.CollisionController.OnEnter -= ColliderOnEnter;
            entry.CollisionController.OnExit -= ColliderOnExit;
        }
    }

    private void OnGoodEnter(bool enter, FinishCollision entry, Collider leaving)
    {
        bool isFull = counter.GetValueOrDefault(entry.CountLabel) >= entry.TargetCount;
        if (!enter && !isFull && leaving.Owner.Get<MoveStateSortAnimals>() is { IsSpawn: true })
        {
            StartRoutine(WaitCheckFinish(entry.TimeCheckFinish, entry));
        }
    }

    private IEnumerator<Wait> WaitCheckFinish(float time, FinishCollision entry)
    {
        yield return Wait.Seconds(time);
        int count = counter[entry.CountLabel] += 1;
        entry.CountLabel.Text = $"{count}/{entry.TargetCount}";
        entry.Animation?.Play();
        if (entry.TagAnimals == Lions && currentScoreLion < targetCount)
        {
            currentScoreLion += Score;
        }
        else if (entry.TagAnimals == Alpacas && currentScoreAlpaka < targetCount)
        {
            currentScoreAlpaka += Score;
        }

        if (currentScoreAlpaka == targetCount && currentScoreLion + 1 == targetCount)
        {
            FinalAnimals?.Invoke(true, Lions);
        }
        else if (currentScoreAlpaka + 1 == targetCount && currentScoreLion == targetCount)
        {
            FinalAnimals?.Invoke(true, Alpacas);
        }

        CheckFinish();
    }

    private IEnumerator<Wait> CheckFinishGame(float time)
    {
        yield return Wait.Seconds(time);
        finishPanel?.ActiveSelf = true;
    }
}
