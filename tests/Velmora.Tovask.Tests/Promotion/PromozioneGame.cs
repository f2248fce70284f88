using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Promotion;

/// <summary>The headless host with the fake platform installed, so opened addresses are recorded rather than opened.</summary>
sealed class PromozioneGame : IDisposable
{
    public PromozioneGame(float frameTime = 0.125f)
    {
        Game = new TestGame(frameTime: frameTime);
        Platform = FakePlatform.Install(PlatformSettings.Defaults);
        // A device that meets the default needs, whatever this machine has.
        SystemInfo.SystemMemorySize = 4000;
        SystemInfo.GraphicsDeviceType = GraphicsDeviceType.OpenGLCore;
        Game.Frame();
    }

    public TestGame Game { get; }

    public FakePlatform Platform { get; }

    public IReadOnlyList<string> Aperti => Platform.UrlOpener.Opened;

    public static GiocoMoreGames Gioco(string nome) => new()
    {
        titoloGioco = nome,
        bundleId = "com.example." + nome.ToLowerInvariant(),
        chiavePreferenze = "Promosso_" + nome,
        linkAndroid = "https://play.example.com/" + nome,
        linkIOS = "https://store.example.com/" + nome,
        thumbnail = new Texture2D(4, 4),
    };

    public void Dispose() => Game.Dispose();
}
