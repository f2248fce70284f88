using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>
/// One notification to show at <paramref name="FireTimeLocal"/> (local wall-clock time).
/// <paramref name="IntentData"/> is the text handed back to the app when the user opens it from this notification.
/// </summary>
public sealed record PlatformNotification(
    string ChannelId,
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    Color32 AccentColor,
    DateTime FireTimeLocal,
    string? IntentData);
