namespace KeepersDay.Engine;

/// <summary>How a surface looks. Its colour, its texture and the mesh's vertex colours are multiplied.</summary>
public sealed class Material : Asset
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Shading Shading { get; set; }

    public Blending Blending { get; set; }

    /// <summary>The strength of the highlight, 0..1.</summary>
    public float Gloss { get; set; } = 0.2f;

    /// <summary>How far the wind moves a vertex, for each unit of its height in the mesh.</summary>
    public float Sway { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>Drawn last and over everything, as emoji and hints are.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>
    /// A picture with one texel for each vertex, in vertex order, row by row (as a <see cref="PaintMask"/> keeps
    /// them). Where its <see cref="MaskChannel"/> is full, <see cref="MaskColor"/> covers the surface by its alpha.
    /// </summary>
    public Texture? Mask { get; set; }

    public Color MaskColor { get; set; } = Color.Black;

    public PaintChannel MaskChannel { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
