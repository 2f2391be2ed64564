namespace AnimalPath;

/// <summary>A goal marker, which bumps when its animal is pressed.</summary>
public sealed class AnimalFinish : Component
{
    private const string Bump = "Bump";

    public Animals ownerAnimal;
    public Animator? animator;

    public void ShowFinish(Animals animal)
    {
        if (animal == ownerAnimal)
        {
            animator?.SetTrigger(Bump);
        }
    }

    protected override void OnFirstFrame() => animator = Get<Animator>();
}
