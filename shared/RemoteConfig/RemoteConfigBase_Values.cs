using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Shared.Utils;

namespace Velmora.Shared;

/// <summary>Copying the fetched values, and the rules read from them.</summary>
public abstract partial class RemoteConfigBase
{
    public const string REMOTE_ADS_INTERSTITIALS_INTERVAL = "adsInterstitialsInterval";
    public const string REMOTE_ADS_MIN_FREE_RAM = "adsMinFreeRam";
    public const string REMOTE_EXPIRED_VERSIONS = "expiredVersions";
    public const string REMOTE_TRACKINGS_LOGSTASH_SAMPLINGS = "trackingsLogstashSamplings";
    public const string REMOTE_TEST_GROUP = "testGroup";

    /// <summary>The entry of the samplings object that holds for every version without its own.</summary>
    public const string ANY_VERSION = "*";

    // ASCII digits only: the version parser takes nothing else.
    static readonly Regex VersionItem = new(@"^\s*([=<])?\s*([0-9]+\.[0-9]+\.[0-9]+)\s*$", RegexOptions.CultureInvariant);

    /// <summary>
    /// Copies each parameter that came from the remote side, in the order of the keys above. A value
    /// that cannot be read is logged and leaves its field as it was; the others are still read.
    /// </summary>
    public virtual void RetrieveValues()
    {
        Copy(REMOTE_ADS_INTERSTITIALS_INTERVAL, value => adsInterstitialsInterval = checked((int)value.LongValue));
        Copy(REMOTE_ADS_MIN_FREE_RAM, value => adsMinFreeRam = checked((int)value.LongValue));
        Copy(REMOTE_EXPIRED_VERSIONS, value => expiredVersions = value.Text);
        Copy(REMOTE_TRACKINGS_LOGSTASH_SAMPLINGS, value => trackingsLogstashSampling = SamplingFor(value.Text, Application.Version));
        Copy(REMOTE_TEST_GROUP, value => testGroup = value.Text);
    }

    void Copy(string key, Action<RemoteConfigValue> apply)
    {
        try
        {
            var value = service.GetRemoteValue(key);
            if (value.Source == RemoteValueSource.Remote)
                apply(value);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>
    /// The sampling divisor for <paramref name="appVersion"/> from a JSON object of version texts (or
    /// <see cref="ANY_VERSION"/>) to whole numbers: the app's own entry, else the one for any version, else
    /// 1. Throws when the text is not such an object or the chosen entry is not a whole number.
    /// </summary>
    public static int SamplingFor(string json, string appVersion)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException("Not a JSON object: " + json);
        if (root.TryGetProperty(appVersion, out var own))
            return ReadInt(own);
        if (root.TryGetProperty(ANY_VERSION, out var any))
            return ReadInt(any);
        return DEFAULT_TRACKINGS_LOGSTASH_SAMPLING;
    }

    static int ReadInt(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => element.GetInt32(),
        JsonValueKind.String => int.Parse(element.GetString()!, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
        _ => throw new FormatException("Not a whole number: " + element.GetRawText()),
    };

    /// <summary>
    /// Whether the running version is listed in <see cref="expiredVersions"/>: items split at ",", each an
    /// optional "=" or "&lt;" and a version of three numbers. "&lt;" expires every lower version, "=" or no
    /// sign that version alone. An item that is not such a rule is logged and skipped. Throws when the
    /// app's own version cannot be parsed.
    /// </summary>
    public bool isAppVersionExpired => IsExpired(expiredVersions, Application.Version);

    public static bool IsExpired(string? rules, string appVersionText)
    {
        if (string.IsNullOrEmpty(rules))
            return false;
        var app = VersionText.Parse(appVersionText);
        foreach (string item in rules.Split(','))
        {
            var match = VersionItem.Match(item);
            if (!match.Success || !VersionText.TryParse(match.Groups[2].Value, out var listed))
            {
                Log.Error("Invalid version in expiredVersions: " + item);
                continue;
            }
            bool expired = match.Groups[1].Value == "<" ? app < listed : app == listed;
            if (expired)
                return true;
        }
        return false;
    }
}
