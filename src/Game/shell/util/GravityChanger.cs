/// <summary>Sets the world's gravity for as long as it lives.</summary>
public sealed class GravityChanger : Component
{
    public Vector3 newGravity = new(0f, -9.8f, 0f);

    private Vector3 oldGravity;

    protected override void OnCreate()
    {
        oldGravity = Physics.Gravity;
        Physics.Gravity = newGravity;
    }

    protected override void OnDestroyed() => Physics.Gravity = oldGravity;
}
