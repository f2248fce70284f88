using Velmora.Engine;

namespace Velmora.Tovask;

// Counting on the small control copy of the painting.
public sealed partial class CameraDrawTexture
{
    /// <summary>The output scaled down (with its own filter) into the control texture and read back.</summary>
    public Texture2D CopiaRenderTextureInTextureControllo()
    {
        var controllo = textureControlloColore!;
        var temporanea = RenderTexture.GetTemporary(controllo.Width, controllo.Height);
        Graphics.Blit(renderTextureOutput!, temporanea);
        var attiva = RenderTexture.Active;
        RenderTexture.Active = temporanea;
        Graphics.ReadPixels(controllo, new Rect(0, 0, controllo.Width, controllo.Height), 0, 0);
        RenderTexture.Active = attiva;
        RenderTexture.ReleaseTemporary(temporanea);
        return controllo;
    }

    /// <summary>Share (0 to 1) of control pixels within the tolerance of the colour, ends included; alpha only when asked.</summary>
    public float PercentualeColore(Color colore, float tolleranza, bool ancheAlfa)
    {
        var pixel = CopiaRenderTextureInTextureControllo().PixelsTopDown;
        int uguali = 0;
        foreach (var p in pixel)
            if (TovaskFramework.IsUguale(TovaskFramework.ToColor(p), colore, tolleranza, ancheAlfa)) uguali++;
        return (float)uguali / pixel.Length;
    }

    /// <summary>The mean of each 8-bit channel over the control pixels, as 0 to 1.</summary>
    public Color PercentualeCanaleRGBA()
    {
        var pixel = CopiaRenderTextureInTextureControllo().PixelsTopDown;
        long r = 0, g = 0, b = 0, a = 0;
        foreach (var p in pixel)
        {
            r += p.r;
            g += p.g;
            b += p.b;
            a += p.a;
        }
        float n = pixel.Length * 255f;
        return new Color(Mathf.Clamp01(r / n), Mathf.Clamp01(g / n), Mathf.Clamp01(b / n), Mathf.Clamp01(a / n));
    }

    /// <summary>The mean brightness of the control pixels: 0 all black, 1 all white.</summary>
    public float PercentualeNero() => AverageColor(CopiaRenderTextureInTextureControllo().PixelsTopDown) / 255f;

    /// <summary>The mean of (red + green + blue) / 3 over 8-bit pixels, within 0 to 255.</summary>
    public static float AverageColor(ReadOnlySpan<Color32> pixel)
    {
        if (pixel.Length == 0) return 0f;
        double somma = 0;
        foreach (var p in pixel) somma += (p.r + p.g + p.b) / 3.0;
        return Math.Clamp((float)(somma / pixel.Length), 0f, 255f);
    }
}
