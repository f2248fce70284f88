using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>One of the maker's other games as the promotion panels show it (an authored asset).</summary>
public sealed class GiocoMoreGames : EngineObject
{
    public string titoloGioco = "";

    /// <summary>The promoted app's Android application id, for the installed-app test.</summary>
    public string bundleId = "";

    public VideoClip? videoClip;

    /// <summary>A streamed preview, used when <see cref="videoClip"/> is not set.</summary>
    public string urlVideoClip = "";

    public EngineObject? thumbnail;

    public string linkAndroid = "";

    public string linkIOS = "";

    /// <summary>The preference that marks the game as promoted once.</summary>
    public string chiavePreferenze = "";

    /// <summary>Least system memory in MB.</summary>
    public int ramMinima = 1000;

    public GraphicsDeviceType[] apiEscluse = [];

    public bool VideoClipNonImpostato() => videoClip is null;

    public bool ControllaSeRequisitiOK()
    {
        if (apiEscluse.Length > 0 && Array.IndexOf(apiEscluse, SystemInfo.GraphicsDeviceType) >= 0)
            return false;
        return SystemInfo.SystemMemorySize >= ramMinima;
    }
}
