namespace Shared;

/// <summary>A row of pips that light up one by one.</summary>
public sealed class ProgressCounter : Component
{
    public SceneObject elementsHolder = null!;
    public ProgressElement elementPrefab = null!;

    private readonly List<ProgressElement> elements = [];
    private int currentElementIndex;

    public IReadOnlyList<ProgressElement> Elements => elements;

    public int TargetCount { get; private set; }

    /// <summary>Adds that many pips; a second call adds more.</summary>
    public void Init(int targetCount)
    {
        TargetCount = targetCount;
        for (int i = 0; i < targetCount; i++)
        {
            elements.Add(Scene.Spawn(elementPrefab, elementsHolder));
        }
    }

    public void AddProgress()
    {
        if (currentElementIndex < elements.Count)
        {
            elements[currentElementIndex++].ReachProgress();
        }
    }
}
