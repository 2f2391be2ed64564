namespace FoodSlicer;

/// <summary>Below the play area: takes away food that nobody cut, and with <see cref="skipSliced"/> off, all of it.</summary>
public sealed class FoodSlicerDestroyNotSliced : Component, ITriggerListener
{
    public bool skipSliced = true;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != FoodCatcher.FoodTag || other.Owner.Get<FoodSlicer>() is not { } food)
        {
            return;
        }

        if (!skipSliced || food.SlicesCount == 0)
        {
            Scene.Destroy(other.Owner);
        }
    }
}
