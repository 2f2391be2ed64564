namespace KeepersDay.Engine;

/// <summary>How a surface looks. Its colour, its texture and the mesh's vertex colours are multiplied.</summary>
public sealed class Material : Asset
{
    private Dictionary<string, Vector4>? values;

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

    /// <summary>
    /// Named values that components read as their own inputs, as a floor that grows wool reads where it grows. The
    /// names "Gloss" and "Sway" stand for those properties.
    /// </summary>
    public float GetFloat(string name) => name switch
    {
        nameof(Gloss) => Gloss,
        nameof(Sway) => Sway,
        _ => GetVector(name).X,
    };

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case nameof(Gloss):
                Gloss = value;
                break;
            case nameof(Sway):
                Sway = value;
                break;
            default:
                SetVector(name, new Vector4(value, 0, 0, 0));
                break;
        }
    }

    /// <summary>A named value, or zero when it was never set.</summary>
    public Vector4 GetVector(string name) => values?.GetValueOrDefault(name) ?? Vector4.Zero;

    public void SetVector(string name, Vector4 value) => (values ??= [])[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = values is null ? null : new Dictionary<string, Vector4>(values);
        return copy;
    }
}
