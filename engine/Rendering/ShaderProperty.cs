namespace Velmora.Engine;

/// <summary>One named input a shader declares, with the value a new material starts with.</summary>
public readonly record struct ShaderProperty(string Name, ShaderPropertyKind Kind, Color DefaultColor, float DefaultFloat)
{
    public static ShaderProperty ColorProperty(string name, Color defaultValue) => new(name, ShaderPropertyKind.Color, defaultValue, 0f);

    public static ShaderProperty FloatProperty(string name, float defaultValue = 0f) => new(name, ShaderPropertyKind.Float, default, defaultValue);

    public static ShaderProperty TextureProperty(string name) => new(name, ShaderPropertyKind.Texture, default, 0f);
}
