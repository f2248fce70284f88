/*
 * Checks how render textures share work between an installed graphics device and the CPU pixels.
 * RecordingDevice logs each blit and pass, and by marking the destination it tells the engine that
 * the CPU copy is out of date. The first CPU access that needs the old pixels must then trigger
 * one ReadBack, which fills the texture with DeviceColour. Tests draw or mark first, then read or
 * write, and count the calls. With Accepts off, or with no device, the CPU has to do the work.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

/// <summary>Copies and passes handed to an installed device, and read-back of what it drew only when the engine needs it.</summary>
public sealed class GraphicsDeviceTests : IDisposable
{
    /// <summary>
    /// Differs from Red and from cleared pixels, so a pixel of this colour can only have come
    /// through a read-back.
    /// </summary>
    private static readonly Color32 DeviceColour = new(10, 200, 30, 255);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    private readonly RecordingDevice device = new();
    private readonly TestGame game;

    /// <summary>
    /// The device field is initialised before this body runs, so it exists when the backend is
    /// built.
    /// </summary>
    public GraphicsDeviceTests() => game = new TestGame(backend: b => b with { GraphicsDevice = device });

    public void Dispose() => game.Dispose();

    /// <summary>Records what it is handed; drawing "on the GPU" means marking the texture, and reading back fills it with one colour.</summary>
    private sealed class RecordingDevice : IGraphicsDevice
    {
        public bool Accepts { get; set; } = true;

        public List<string> Calls { get; } = new();

        public List<RenderTexture> ReadBacks { get; } = new();

        public bool Blit(EngineObject source, RenderTexture destination)
        {
            Calls.Add($"blit {source.Name} -> {destination.Name}");
            // A refused call is still logged but leaves the destination unmarked; returning false
            // sends the work to the CPU.
            if (!Accepts) return false;
            destination.MarkDrawnOnDevice();
            return true;
        }

        public bool RunPass(Material material, RenderTexture destination)
        {
            Calls.Add($"pass {material.Shader.Name} -> {destination.Name}");
            if (!Accepts) return false;
            destination.MarkDrawnOnDevice();
            return true;
        }

        public void ReadBack(RenderTexture texture)
        {
            ReadBacks.Add(texture);
            var pixels = new Color32[texture.Width * texture.Height];
            Array.Fill(pixels, DeviceColour);
            // Writing the whole texture clears its device mark without asking for another
            // read-back, so this call does not lead back into ReadBack.
            texture.SetPixels32(pixels);
        }
    }

    [Fact]
    public void A_blit_goes_to_the_device_and_leaves_the_cpu_pixels_alone_until_they_are_read()
    {
        var source = new RenderTexture(8, 8, name: "Film");
        source.Clear(Red);
        var destination = new RenderTexture(4, 4, name: "Copy");
        int version = destination.Version;

        Graphics.Blit(source, destination);

        Assert.Equal(new[] { "blit Film -> Copy" }, device.Calls);
        Assert.Empty(device.ReadBacks);
        // Drawing on the device leaves the version as it was, because the CPU pixels have not
        // changed yet.
        Assert.Equal(version, destination.Version);
        Assert.True(destination.IsDrawnOnDevice);

        // This read forces the read-back and clears the mark.
        Assert.Equal(DeviceColour, destination.GetPixel32(3, 3));
        Assert.Equal(new[] { destination }, device.ReadBacks);
        Assert.False(destination.IsDrawnOnDevice);
    }

    [Fact]
    public void A_material_blit_sets_the_main_texture_and_hands_the_pass_to_the_device()
    {
        var source = new RenderTexture(4, 4, name: "Film");
        var destination = new RenderTexture(4, 4, name: "Out");
        var material = new Material(Shader.Default);

        Graphics.Blit(source, destination, material);

        Assert.Same(source, material.GetTexture(Material.MainTextureProperty));
        // Only a pass is logged: with a material, the source travels as its main texture and no
        // plain blit takes place.
        Assert.Equal(new[] { "pass Engine/Default -> Out" }, device.Calls);
        Assert.Empty(device.ReadBacks);
    }

    /// <summary>
    /// One pass comes from Initialize with its own material and three from Update(3); Update(0)
    /// adds neither a pass nor a count. Nothing reads the pixels, so there is no read-back.
    /// </summary>
    [Fact]
    public void Updates_and_a_material_initialisation_each_go_to_the_device_once_and_are_counted()
    {
        var paint = new UpdatableRenderTexture(16, 16, name: "Paint")
        {
            Material = new Material(Shader.PaintAccumulate),
            InitializationMaterial = new Material(Shader.Default),
        };

        paint.Initialize();
        paint.Update(3);
        paint.Update(0);

        Assert.Equal(new[]
        {
            "pass Engine/Default -> Paint",
            "pass Engine/Paint Accumulate -> Paint",
            "pass Engine/Paint Accumulate -> Paint",
            "pass Engine/Paint Accumulate -> Paint",
        }, device.Calls);
        Assert.Equal(1, paint.InitializationCount);
        Assert.Equal(3, paint.UpdateCount);
        Assert.Empty(device.ReadBacks);
    }

    [Fact]
    public void Reading_pixels_into_an_image_reads_the_device_back_once_however_often_the_engine_reads()
    {
        var film = new RenderTexture(4, 4, name: "Film");
        film.MarkDrawnOnDevice();
        // Running frames alone must not pull the image back.
        game.Frames(3);
        Assert.Empty(device.ReadBacks);

        var control = new Texture2D(4, 4);
        // The active texture is static state, so it is put back after the read.
        var previous = RenderTexture.Active;
        RenderTexture.Active = film;
        Graphics.ReadPixels(control, new Rect(0, 0, 4, 4), 0, 0);
        RenderTexture.Active = previous;
        // ReadPixels has already brought the CPU copy up to date, so these two reads are served
        // from it.
        _ = film.GetPixels32();
        _ = film.GetPixel(1, 1);

        Assert.Single(device.ReadBacks);
        Assert.Equal(DeviceColour, control.GetPixel32(2, 2));
    }

    [Fact]
    public void A_whole_write_replaces_the_device_image_without_reading_it_back()
    {
        var film = new RenderTexture(4, 4, name: "Film");
        film.MarkDrawnOnDevice();
        film.Clear(Red);
        // Marked again because Clear has dropped the mark; each of the two whole writes is thus
        // tested against a device image.
        film.MarkDrawnOnDevice();
        film.SetPixels32(new Color32[16]);

        Assert.Empty(device.ReadBacks);
        // The array's default pixels are transparent black. Reading them finds no mark left, so
        // the device is still not asked.
        Assert.Equal(new Color32(0, 0, 0, 0), film.GetPixel32(0, 0));
        Assert.Empty(device.ReadBacks);
    }

    [Fact]
    public void A_partial_write_reads_the_device_back_first_so_the_rest_keeps_what_the_device_drew()
    {
        var film = new RenderTexture(4, 4, name: "Film");
        film.MarkDrawnOnDevice();

        film.SetPixel(0, 0, Red);
        // The read-back was done for SetPixel, so this second partial write works on current CPU
        // pixels.
        film.FillRect(2, 2, 1, 1, Red);

        Assert.Single(device.ReadBacks);
        Assert.Equal(new Color32(255, 0, 0, 255), film.GetPixel32(0, 0));
        Assert.Equal(new Color32(255, 0, 0, 255), film.GetPixel32(2, 2));
        Assert.Equal(DeviceColour, film.GetPixel32(3, 3));
    }

    /// <summary>
    /// The declined pass samples the camera on the CPU, which forces a read-back of that input.
    /// Paint is an input as well but was not marked, so only the camera is fetched.
    /// </summary>
    [Fact]
    public void A_pass_the_device_declines_runs_on_the_cpu_over_what_the_device_drew()
    {
        device.Accepts = false;
        var camera = new RenderTexture(2, 2, name: "Camera");
        camera.MarkDrawnOnDevice();
        var paint = new UpdatableRenderTexture(2, 2, name: "Paint") { Material = new Material(Shader.PaintAccumulate) };
        paint.Material.SetTexture("_RenderTextureCamera", camera);
        paint.Material.SetTexture("_RenderTextureOutput", paint);

        paint.Update();

        Assert.Equal(new[] { "pass Engine/Paint Accumulate -> Paint" }, device.Calls);
        Assert.Equal(new[] { camera }, device.ReadBacks);
        Assert.Equal(DeviceColour, paint.GetPixel32(1, 1));
        Assert.False(paint.IsDrawnOnDevice);
    }

    [Fact]
    public void A_blit_the_device_declines_copies_on_the_cpu()
    {
        device.Accepts = false;
        var source = new RenderTexture(4, 4, name: "Film");
        source.Clear(Red);
        var destination = new RenderTexture(2, 2, name: "Copy");

        Graphics.Blit(source, destination);

        Assert.Single(device.Calls);
        Assert.Equal(new Color32(255, 0, 0, 255), destination.GetPixel32(1, 0));
        // The source was cleared on the CPU and carries no mark, so copying it needs nothing from
        // the device.
        Assert.Empty(device.ReadBacks);
    }

    [Fact]
    public void Without_a_device_the_mark_is_ignored_and_the_cpu_pixels_stand()
    {
        // Starting a second game without a backend replaces the fixture's device, as the null
        // check confirms.
        using var withoutDevice = new TestGame();
        Assert.Null(Graphics.Device);
        var film = new RenderTexture(2, 2, name: "Film");
        film.Clear(Red);

        film.MarkDrawnOnDevice();

        Assert.False(film.IsDrawnOnDevice);
        Assert.Equal(new Color32(255, 0, 0, 255), film.GetPixel32(0, 0));
    }
}
