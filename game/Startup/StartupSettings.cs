using Velmora.Platform;

namespace Velmora.Quillmates;

/// <summary>The addresses and the ad unit the start-up hands out; they ship with the program.</summary>
public static class StartupSettings
{
    /// <summary>The terms of use, on the maker's web site.</summary>
    public const string TermsOfUseUrl = "https://www.pellavine.example/quillmates/terms-of-use";

    /// <summary>The privacy policy, on the privacy-policy hosting service.</summary>
    public const string PrivacyPolicyUrl = "https://policies.privacyhost.example/pellavine/quillmates";

    /// <summary>The interstitial shown after a match, by placement.</summary>
    public const string GameFinishedPlacement = "GameFinished";

    /// <summary>The ad network's interstitial unit; the platform's setting, so the desktop stand-in gets its own.</summary>
    public static string InterstitialAdUnitId => PlatformServices.Settings.InterstitialAdUnitId;
}
