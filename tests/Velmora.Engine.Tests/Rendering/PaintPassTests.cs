using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

public class PaintPassTests
{
    /// <summary>
    /// The painting pass over whole images gives, pixel for pixel, what its pixel form gives: opaque,
    /// half-seen and unseen paint over opaque, half-seen and empty output, a see-through pixel that still
    /// holds colour, with filtered and point images, and images of another size than the output.
    /// </summary>
    [Theory]
    [InlineData(FilterMode.Bilinear, 4)]
    [InlineData(FilterMode.Point, 4)]
    [InlineData(FilterMode.Bilinear, 2)]
    public void The_whole_painting_pass_matches_its_pixel_form(FilterMode filter, int cameraSide)
    {
        using var game = new TestGame();
        var pixelForm = new Shader("Test/Paint by pixel", Shader.PaintAccumulate.Pass, [.. Shader.PaintAccumulate.Properties]);
        Color32[] paint = [new(255, 0, 0, 255), new(0, 0, 255, 128), new(0, 0, 0, 0), new(200, 100, 50, 0)];
        Color32[] before = [new(0, 255, 0, 255), new(10, 20, 30, 0), new(90, 80, 70, 140), new(0, 0, 0, 0)];

        Color32[] Run(Shader shader)
        {
            var camera = new RenderTexture(cameraSide, 4) { FilterMode = filter };
            var output = new UpdatableRenderTexture(4, 4) { FilterMode = filter };
            for (int i = 0; i < 16; i++)
            {
                if (i < cameraSide * 4) camera.SetPixel(i % cameraSide, i / cameraSide, paint[i % 4]);
                output.SetPixel(i % 4, i / 4, before[(i / 4 + i) % 4]);
            }
            var material = new Material(shader);
            material.SetTexture("_RenderTextureCamera", camera);
            material.SetTexture("_RenderTextureOutput", output);
            output.Material = material;
            output.Update();
            return output.GetPixels32();
        }

        Assert.Equal(Run(pixelForm), Run(Shader.PaintAccumulate));
    }
}
