namespace Shared;

/// <summary>Moves objects of some layers to another layer as they enter its trigger.</summary>
public sealed class PhysicLayerSwitcher : Component, ITriggerListener
{
    [Layer]
    public int toLayer;

    public LayerMask forLayers;

    public void OnTriggerEnter(Collider other)
    {
        if (forLayers.Contains(other.Owner.Layer))
        {
            other.Owner.Layer = toLayer;
        }
    }
}
