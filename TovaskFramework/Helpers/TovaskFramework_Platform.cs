using Velmora.Engine;

namespace Velmora.Tovask;

public static partial class TovaskFramework
{
    /// <summary>Whether the program runs as the Android player; false on the desktop.</summary>
    public static bool IsAndroid() => Application.Platform == RuntimePlatform.Android;

    public static bool IsIOS() => false;

    /// <summary>The engine has no editor, so never.</summary>
    public static bool IsEditor() => false;

    public static bool IsChinese(SystemLanguage lingua)
        => lingua is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;

    /// <summary>Switches the engine's log stream on or off, warnings and errors included.</summary>
    public static void SetDebugAttivo(bool val) => EngineLog.Enabled = val;

    public static bool LayerEsiste(string nomeLayer) => Layers.NameToLayer(nomeLayer) >= 0;

    /// <summary>
    /// Whether another app is installed. Only Android can tell, and this program has no package manager to ask,
    /// which counts as a failed call there (false); elsewhere the caller's default.
    /// </summary>
    public static bool ControllaSeAppInstallata(string bundleId, bool valoreRitornoDefault = true)
        => IsAndroid() ? false : valoreRitornoDefault;
}
