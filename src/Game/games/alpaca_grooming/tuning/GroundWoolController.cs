namespace Alpaca_haircut_objects;

/// <summary>Lays test tufts out on the ground in rows, to try the vacuum and the heap on.</summary>
public sealed class GroundWoolController : Component, IChecked
{
    public int count = 10;
    public int rowSize = 3;
    public float defaultSize = 0.25f;
    public SceneObject woolPrefab = null!;

    public void Check(ContentCheck check) => check.That(rowSize > 0, "its rows need at least one tuft");

    protected override void OnCreate()
    {
        Vector3 start = Owner.Position;
        for (int i = 0; i < count; i++)
        {
            Vector3 at = start + new Vector3(defaultSize * (i % rowSize), 0, defaultSize * (i / rowSize));
            SceneObject wool = Scene.Spawn(woolPrefab, at, Quaternion.Identity, Owner);
            wool.LocalScale = Vector3.One * defaultSize;
        }
    }
}
