namespace Alpaca_haircut_objects;

/// <summary>
/// Keeps tufts from bumping into one another: loose ones pile by the heap rule instead, and the physics stays cheap
/// with hundreds of them about.
/// </summary>
public sealed class WoolLayers : Component
{
    public int woolLayer;
    public int[] apartFrom = [];

    protected override void OnCreate()
    {
        Physics.SetLayersCollide(woolLayer, woolLayer, false);
        foreach (int other in apartFrom)
        {
            Physics.SetLayersCollide(woolLayer, other, false);
        }
    }
}
