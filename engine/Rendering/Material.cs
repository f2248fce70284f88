using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A shader with values for its properties. A material has exactly the properties its shader declares
/// (<see cref="HasProperty"/>); values set for other names are kept but unused. Renderers share a material
/// until one asks for its own copy (<see cref="Renderer.Material"/>).
/// </summary>
public sealed class Material : EngineObject
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";

    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, EngineObject?> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (Vector2 Offset, Vector2 Scale)> placements = new(StringComparer.Ordinal);
    private Shader shader;

    public Material(Shader shader, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(shader);
        this.shader = shader;
        Name = name ?? shader.Name;
        foreach (var p in shader.Properties)
        {
            if (p.Kind == ShaderPropertyKind.Color) colors[p.Name] = p.DefaultColor;
            else if (p.Kind == ShaderPropertyKind.Float) floats[p.Name] = p.DefaultFloat;
            else textures[p.Name] = null;
        }
    }

    /// <summary>A copy with the same shader and values.</summary>
    public Material(Material source) : this(source.shader, source.Name)
    {
        CopyPropertiesFromMaterial(source);
    }

    public Shader Shader
    {
        get => shader;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            shader = value;
            foreach (var p in value.Properties)
            {
                if (p.Kind == ShaderPropertyKind.Color) colors.TryAdd(p.Name, p.DefaultColor);
                else if (p.Kind == ShaderPropertyKind.Float) floats.TryAdd(p.Name, p.DefaultFloat);
                else textures.TryAdd(p.Name, null);
            }
            Version++;
        }
    }

    /// <summary>Changes with every value set, so the program knows to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>The "_Color" property.</summary>
    public Color Color { get => GetColor(ColorProperty); set => SetColor(ColorProperty, value); }

    /// <summary>The "_MainTex" property.</summary>
    public EngineObject? MainTexture { get => GetTexture(MainTextureProperty); set => SetTexture(MainTextureProperty, value); }

    public Vector2 MainTextureOffset { get => GetTextureOffset(MainTextureProperty); set => SetTextureOffset(MainTextureProperty, value); }

    public Vector2 MainTextureScale { get => GetTextureScale(MainTextureProperty); set => SetTextureScale(MainTextureProperty, value); }

    /// <summary>Whether the shader declares a property of this name, of any kind.</summary>
    public bool HasProperty(string name)
        => shader.Declares(name, ShaderPropertyKind.Color) || shader.Declares(name, ShaderPropertyKind.Float) || shader.Declares(name, ShaderPropertyKind.Texture);

    public bool HasColor(string name) => shader.Declares(name, ShaderPropertyKind.Color);

    public bool HasFloat(string name) => shader.Declares(name, ShaderPropertyKind.Float);

    public bool HasTexture(string name) => shader.Declares(name, ShaderPropertyKind.Texture);

    /// <summary>The value set or declared; opaque black for a name the material has never heard of.</summary>
    public Color GetColor(string name) => colors.TryGetValue(name, out var c) ? c : Color.black;

    public void SetColor(string name, Color value)
    {
        colors[name] = value;
        Version++;
    }

    public float GetFloat(string name) => floats.TryGetValue(name, out var f) ? f : 0f;

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        Version++;
    }

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>A <see cref="Texture2D"/> or a <see cref="RenderTexture"/>, or none.</summary>
    public EngineObject? GetTexture(string name) => textures.TryGetValue(name, out var t) && t is not null && !t.IsDestroyed ? t : null;

    public void SetTexture(string name, EngineObject? texture)
    {
        if (texture is not null and not Texture2D and not RenderTexture)
            throw new ArgumentException($"{texture.GetType().Name} is not a texture.", nameof(texture));
        textures[name] = texture;
        Version++;
    }

    public Vector2 GetTextureOffset(string name) => placements.TryGetValue(name, out var p) ? p.Offset : Vector2.Zero;

    public void SetTextureOffset(string name, Vector2 offset)
    {
        placements[name] = (offset, GetTextureScale(name));
        Version++;
    }

    public Vector2 GetTextureScale(string name) => placements.TryGetValue(name, out var p) ? p.Scale : Vector2.One;

    public void SetTextureScale(string name, Vector2 scale)
    {
        placements[name] = (GetTextureOffset(name), scale);
        Version++;
    }

    /// <summary>The names of the colour values the material holds, declared ones first.</summary>
    public IEnumerable<string> ColorNames => colors.Keys;

    public IEnumerable<string> FloatNames => floats.Keys;

    public IEnumerable<string> TextureNames => textures.Keys;

    /// <summary>Takes every value of another material (the shader stays).</summary>
    public void CopyPropertiesFromMaterial(Material other)
    {
        ArgumentNullException.ThrowIfNull(other);
        foreach (var (k, v) in other.colors) colors[k] = v;
        foreach (var (k, v) in other.floats) floats[k] = v;
        foreach (var (k, v) in other.textures) textures[k] = v;
        foreach (var (k, v) in other.placements) placements[k] = v;
        Version++;
    }
}
