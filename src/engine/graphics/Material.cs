namespace Duskmere.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// How a surface is painted. Its colour is the product of the vertex colour, <see cref="Color"/>, the texture and the
/// renderer's tint. Colours and numbers can also be reached by name, for effects that are told which one to animate.
/// </summary>
public class Material : Asset
{
    public const string ColorName = "_Color";
    public const string ShadeName = "_ColorDim";
    public const string RimName = "_FlatRimColor";
    public const string EmissionName = "_Emission";
    public const string AlphaName = "_Alpha";

    private Dictionary<string, Color> _colors = new()
    {
        [ColorName] = Color.White,
        [ShadeName] = Color.White,
        [RimName] = Color.Clear,
        [EmissionName] = Color.Black,
    };
    private Dictionary<string, float> _numbers = new() { [AlphaName] = 1 };

    /// <summary>For renderers that were given none.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public bool IsLit { get; set; } = true;

    public Blend Blend { get; set; }

    public bool IsTwoSided { get; set; }

    public bool IgnoresFog { get; set; }

    public Color Color
    {
        get => _colors[ColorName];
        set => _colors[ColorName] = value;
    }

    /// <summary>Takes the place of <see cref="Color"/> on the side away from the key light, unless it is white.</summary>
    public Color Shade
    {
        get => _colors[ShadeName];
        set => _colors[ShadeName] = value;
    }

    /// <summary>Light along the silhouette; its alpha is the strength.</summary>
    public Color Rim
    {
        get => _colors[RimName];
        set => _colors[RimName] = value;
    }

    /// <summary>Added whatever the light.</summary>
    public Color Emission
    {
        get => _colors[EmissionName];
        set => _colors[EmissionName] = value;
    }

    /// <summary>Fades any material; an opaque one is drawn as see-through while this is below 1.</summary>
    public float Alpha
    {
        get => _numbers[AlphaName];
        set => _numbers[AlphaName] = value;
    }

    /// <summary>For unlit materials only.</summary>
    public UvFade? Fade { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>How often the texture repeats per unit of texture coordinate.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public bool HasColor(string name) => _colors.ContainsKey(name);

    public Color GetColor(string name) => _colors.GetValueOrDefault(name);

    public void SetColor(string name, Color value) => _colors[name] = value;

    public float GetFloat(string name) => _numbers.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _numbers[name] = value;

    /// <summary>An equal material, of the same name and class, that can be changed on its own.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy._colors, copy._numbers) = (new(_colors), new(_numbers));
        return copy;
    }
}
