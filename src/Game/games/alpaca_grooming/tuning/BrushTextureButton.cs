namespace Alpaca_haircut_objects;

/// <summary>A button that gives the brush a tip.</summary>
public sealed class BrushTextureButton : Component
{
    public Texture? texture;
    public PointerPainter? decal;

    public void SetTexture() => decal?.Tip = texture;
}
