using Raylib_cs;

namespace Velmora.Desktop;

/// <summary>
/// The GPU form of the engine's paint pass: the camera image laid over the previous output by its alpha.
/// Both inputs and the output are premultiplied, as every GPU image here is; the maths runs on straight
/// colour so the result matches the CPU pass. The quad's texture coordinates are engine ones (from the
/// bottom); each input says whether its rows run top first. Loaded on first use, as it needs the window.
/// </summary>
internal sealed class PaintAccumulateShader : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D before;
        uniform vec2 paintFlipAndUse;
        uniform vec2 beforeFlipAndUse;
        out vec4 finalColor;

        vec4 at(sampler2D image, vec2 flipAndUse)
        {
            vec2 uv = vec2(fragTexCoord.x, flipAndUse.x > 0.5 ? 1.0 - fragTexCoord.y : fragTexCoord.y);
            return texture(image, uv) * flipAndUse.y;
        }

        void main()
        {
            vec4 paint = at(texture0, paintFlipAndUse);
            vec4 under = at(before, beforeFlipAndUse);
            vec3 underStraight = under.a > 0.0 ? under.rgb / under.a : vec3(0.0);
            float a = paint.a + under.a * (1.0 - paint.a);
            vec3 straight = paint.rgb + underStraight * (1.0 - paint.a);
            finalColor = vec4(straight * a, a);
        }
        """;

    private Shader shader;
    private bool loaded;
    private int beforeLocation, paintFlipLocation, beforeFlipLocation;

    /// <summary>
    /// Starts drawing with the shader; the paint is the quad's own texture, <paramref name="under"/> the
    /// second. A missing input reads as transparent black.
    /// </summary>
    public void Begin(GpuSource? paint, GpuSource? under)
    {
        Load();
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, paintFlipLocation, Flags(paint), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, beforeFlipLocation, Flags(under), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValueTexture(shader, beforeLocation, under?.Texture ?? GpuSource.White.Texture);
    }

    public void End() => Raylib.EndShaderMode();

    public void Dispose()
    {
        if (loaded) Raylib.UnloadShader(shader);
        loaded = false;
    }

    private static System.Numerics.Vector2 Flags(GpuSource? texture)
        => texture is { } t ? new(t.BottomUp ? 0f : 1f, 1f) : System.Numerics.Vector2.Zero;

    private void Load()
    {
        if (loaded) return;
        shader = Raylib.LoadShaderFromMemory(null, Fragment);
        beforeLocation = Raylib.GetShaderLocation(shader, "before");
        paintFlipLocation = Raylib.GetShaderLocation(shader, "paintFlipAndUse");
        beforeFlipLocation = Raylib.GetShaderLocation(shader, "beforeFlipAndUse");
        loaded = true;
    }
}
