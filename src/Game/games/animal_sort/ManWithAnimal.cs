using AnimalPath;

namespace AnimalsSort;

/// <summary>The pill's look of a sort animal: a keeper who carries it.</summary>
public sealed class ManWithAnimal : Component
{
    public Animals animalOnHand;
    public SceneObject? lion;
    public SceneObject? monkey;
    public SceneObject? alpaca;

    /// <summary>The keeper's animator.</summary>
    public Animator animator = null!;

    public Animator Animator => animator;

    /// <summary>The carried animal's model that shows.</summary>
    public SceneObject? CurrentObject { get; set; }

    protected override void OnFirstFrame()
    {
        foreach (SceneObject? held in new[] { lion, monkey, alpaca })
        {
            held?.ActiveSelf = false;
        }

        CurrentObject = animalOnHand switch
        {
            Animals.Alpaca => alpaca,
            Animals.Monkey => monkey,
            Animals.Lion => lion,
            _ => null,
        };
        CurrentObject?.ActiveSelf = true;
    }
}
