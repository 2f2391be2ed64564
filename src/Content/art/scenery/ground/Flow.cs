namespace KeepersDay.Content.Art;

/// <summary>Slides the ripples or the texture of its object's renderer.</summary>
public sealed class Flow : Component
{
    /// <summary>The pattern's offset a second; the pattern itself moves the opposite way.</summary>
    public Vector2 Velocity { get; set; }

    protected override void OnFrame() => Owner.Get<Renderer>()!.OwnMaterial.TextureOffset += Velocity * Clock.Delta;
}
