namespace Quorvel.Engine.Meshes;

/// <summary>Named values that change how everything sharing them is drawn. docs/models.md lists the ones the renderer reads.</summary>
public sealed class Material(string name)
{
    public const string ColorName = "_Color";
    public const string AlphaName = "_Alpha";
    public const string FillName = "_Fill";
    public const string NightColorName = "_NightColor";
    public const string GlowColorName = "_Color2";

    // The night overlay never grows fully opaque; a lamp's glow is at its brightest by then.
    private const float FullNightAlpha = 200f / 255f;

    private Dictionary<string, Vector4> _values = [];

    public string Name { get; } = name;

    public IReadOnlyList<Color> Paints { get; set; } = [];

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    /// <summary>The factor on a mesh's colours.</summary>
    public Vector4 MeshTint { get; private set; } = Vector4.One;

    /// <summary>The factor on a sprite's colours.</summary>
    public Vector4 SpriteTint { get; private set; } = Vector4.One;

    public bool Has(string property) => _values.ContainsKey(property);

    /// <summary>A value that was never set is 1.</summary>
    public float GetFloat(string property) => GetVector(property).X;

    /// <summary>A colour that was never set is white.</summary>
    public Color GetColor(string property) => Color.FromVector(GetVector(property));

    public Vector4 GetVector(string property) => _values.GetValueOrDefault(property, Vector4.One);

    public void SetFloat(string property, float value) => SetVector(property, new Vector4(value));

    public void SetColor(string property, Color value) => SetVector(property, value.ToVector4());

    public void SetVector(string property, Vector4 value)
    {
        _values[property] = value;
        Vector4 tint = GetVector(ColorName) * new Vector4(Vector3.One, GetFloat(AlphaName));
        MeshTint = tint * Vector4.Lerp(GetVector(NightColorName), Vector4.One, Math.Clamp(GetFloat(FillName), 0f, 1f));
        SpriteTint = tint * new Vector4(Vector3.One, MathF.Min(1f, GetVector(GlowColorName).W / FullNightAlpha));
    }

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy._values = new Dictionary<string, Vector4>(_values);
        return copy;
    }

    public override string ToString() => Name;
}
