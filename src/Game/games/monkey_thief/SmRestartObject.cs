namespace StealerMonkey;

/// <summary>Puts an object back where it was at the start, under the same parent.</summary>
public sealed class SmRestartObject : Component
{
    private Vector3 pos;
    private Quaternion rot;
    private SceneObject? parent;

    public void Reset()
    {
        Owner.SetParent(parent);
        Owner.Position = pos;
        Owner.Rotation = rot;
    }

    protected override void OnFirstFrame()
    {
        parent = Owner.Parent;
        pos = Owner.Position;
        rot = Owner.Rotation;
    }
}
