/*
 * Tags a shader property's value type, which Shader.Declares matches together with its name.
 */
namespace Velmora.Engine;

public enum ShaderPropertyKind
{
    Color,
    Float,
    Texture,
}
