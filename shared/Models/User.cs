using Velmora.Engine;
using Velmora.Shared.Utils;

namespace Velmora.Shared;

/// <summary>The user record: first app version, consent time and personalised-ads choice. Loads when made.</summary>
public class User : ModelBase
{
    public const string FIRST_APP_VERSION_PREF = "firstAppVersion";
    public const string LAST_ANR_AT_PREF = "lastANRAt";
    public const string START_CONSENT_GIVEN_AT_PREF = "startConsentGivenAt";
    public const string TARGETED_ADS_PREF = "targetedAds";

    const string StorageName = "User";

    static readonly Version NoVersion = new(0, 0);

    string firstAppVersionText = string.Empty;

    public User() : base(null) => Load();

    /// <summary>The service container's user, made and loaded on the first request.</summary>
    public static User instance => Container.instance.GetInstance<User>();

    public sealed override string storageName => StorageName;

    /// <summary>The app version that first passed the consent step; empty before.</summary>
    public string firstAppVersion
    {
        get => firstAppVersionText;
        set
        {
            firstAppVersionText = value ?? string.Empty;
            firstAppVersionAsVersion = ParseVersion(firstAppVersionText);
        }
    }

    /// <summary><see cref="firstAppVersion"/> parsed; 0.0 when empty or unreadable.</summary>
    public Version firstAppVersionAsVersion { get; private set; } = NoVersion;

    /// <summary>Kept and saved back; the ads front reads it.</summary>
    public DateTime lastANRAt { get; set; }

    /// <summary>UTC time the consent popup was answered; zero for never.</summary>
    public DateTime startConsentGivenAt { get; set; }

    /// <summary>Consent to personalised advertising.</summary>
    public bool targetedAds { get; set; }

    public bool startConsentGiven => startConsentGivenAt != DateTime.MinValue;

    /// <summary>Records the running app version as the first one and saves.</summary>
    public void AppInstalled()
    {
        firstAppVersion = Application.Version;
        Save();
    }

    public override void Load()
    {
        base.Load();
        firstAppVersion = GetPrefString(FIRST_APP_VERSION_PREF, string.Empty);
        lastANRAt = GetPrefDateTime(LAST_ANR_AT_PREF, DateTime.MinValue);
        startConsentGivenAt = GetPrefDateTime(START_CONSENT_GIVEN_AT_PREF, DateTime.MinValue);
        targetedAds = GetPrefBool(TARGETED_ADS_PREF, false);
    }

    public override void Save()
    {
        SetPrefString(FIRST_APP_VERSION_PREF, firstAppVersion);
        SetPrefDateTime(LAST_ANR_AT_PREF, lastANRAt);
        SetPrefDateTime(START_CONSENT_GIVEN_AT_PREF, startConsentGivenAt);
        SetPrefBool(TARGETED_ADS_PREF, targetedAds);
        base.Save();
    }

    static Version ParseVersion(string text)
    {
        if (text.Length == 0)
            return NoVersion;
        try
        {
            return VersionText.Parse(text);
        }
        catch (FormatException failure)
        {
            Log.Error("Cannot parse version: " + text + " - " + failure);
            return NoVersion;
        }
    }
}
