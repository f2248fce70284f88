using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Desktop;

/// <summary>
/// Gives the desktop ad network its painted poster. With VELMORA_HOUSE_AD_DEMO=1 in the environment it
/// also shows one house ad a second after start, so a smoke run can capture it over the scene.
/// </summary>
internal static class HouseAdHookup
{
    public const string DemoVariable = "VELMORA_HOUSE_AD_DEMO";

    /// <summary>After the game host exists: a new host forgets the installed services.</summary>
    public static void Install()
    {
        if (PlatformServices.AdNetwork is not DesktopAdNetwork network)
            return;
        network.HouseAdArt = HouseAdArt.Poster;
        if (Environment.GetEnvironmentVariable(DemoVariable) == "1")
        {
            var demo = new SceneObject("House ad demo");
            EngineObject.DontDestroyOnLoad(demo);
            demo.AddComponent<HouseAdDemo>().Network = network;
        }
    }
}
