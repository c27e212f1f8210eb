using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A shader name and the values of its named properties: floats, colours and textures (by texture name), plus the
/// offset and scale of the main texture. A property the shader declares exists from the start with its default;
/// others exist once set.
/// </summary>
public abstract class MaterialProperties
{
    private readonly Dictionary<string, float> floats;
    private readonly Dictionary<string, Color> colours;
    private readonly Dictionary<string, string?> textures;

    private protected MaterialProperties(string name, string shader)
        : this(name, shader, ShaderNames.BuiltIn(shader))
    {
    }

    private protected MaterialProperties(string name, ShaderDeclaration shader)
        : this(name, (shader ?? throw new ArgumentNullException(nameof(shader))).Name, shader)
    {
    }

    private MaterialProperties(string name, string shader, ShaderDeclaration? declaration)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentException.ThrowIfNullOrEmpty(shader);
        Name = name;
        Shader = shader;
        floats = [];
        colours = [];
        textures = [];
        if (declaration is not null)
        {
            colours[ShaderProperties.Color] = Color.White;
            foreach ((string property, string? texture) in declaration.Textures)
            {
                textures[property] = texture;
            }

            foreach ((string property, float value) in declaration.Floats)
            {
                floats[property] = value;
            }
        }
    }

    private protected MaterialProperties(string name, MaterialProperties source)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(source);
        Name = name;
        Shader = source.Shader;
        floats = new Dictionary<string, float>(source.floats);
        colours = new Dictionary<string, Color>(source.colours);
        textures = new Dictionary<string, string?>(source.textures);
        TextureOffset = source.TextureOffset;
        TextureScale = source.TextureScale;
    }

    public string Name { get; set; }

    /// <summary>The name of the shader that draws it; a name the backend does not know draws as <see cref="ShaderNames.Unlit"/>.</summary>
    public string Shader { get; }

    /// <summary>The colour property "_Color".</summary>
    public Color Color
    {
        get => GetColor(ShaderProperties.Color);
        set => SetColor(ShaderProperties.Color, value);
    }

    /// <summary>The texture property "_MainTex".</summary>
    public string? MainTexture
    {
        get => GetTexture(ShaderProperties.MainTexture);
        set => SetTexture(ShaderProperties.MainTexture, value);
    }

    /// <summary>Where the main texture starts, in texture widths and heights.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How many times the main texture repeats across the surface.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public bool HasProperty(string name) =>
        floats.ContainsKey(name) || colours.ContainsKey(name) || textures.ContainsKey(name);

    public void SetFloat(string name, float value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        floats[name] = value;
    }

    /// <summary>The float's value, 0 when it is not set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetColor(string name, Color value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        colours[name] = value;
    }

    /// <summary>The colour's value, white when it is not set.</summary>
    public Color GetColor(string name) => colours.TryGetValue(name, out Color colour) ? colour : Color.White;

    /// <summary>Sets the texture property to a texture name; null shows plain white.</summary>
    public void SetTexture(string name, string? texture)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        textures[name] = texture;
    }

    public string? GetTexture(string name) => textures.GetValueOrDefault(name);

    public override string ToString() => Name;
}
