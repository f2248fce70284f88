namespace Velmora.Platform.Fakes;

/// <summary>Records channels, notifications and cancellations with every field; the opening notification is set by the test.</summary>
public sealed class FakeNotificationPlatform : INotificationPlatform
{
    public const string CancelDisplayedCall = "CancelAllDisplayed";
    public const string CancelScheduledCall = "CancelAllScheduled";

    readonly List<NotificationChannel> channels = new();
    readonly List<PlatformNotification> sent = new();
    readonly List<string> calls = new();

    public IReadOnlyList<NotificationChannel> Channels => channels;

    public IReadOnlyList<PlatformNotification> Sent => sent;

    /// <summary>Every call in order: "RegisterChannel:id", "Send:intent data", <see cref="CancelDisplayedCall"/>, <see cref="CancelScheduledCall"/>.</summary>
    public IReadOnlyList<string> Calls => calls;

    /// <summary>What <see cref="GetLastIntentData"/> answers.</summary>
    public string? OpeningIntentData { get; set; }

    /// <summary>When set, registering a channel throws it (as a device without the service would).</summary>
    public Exception? RegisterFailure { get; set; }

    /// <summary>Notifications for which this holds are refused with an exception.</summary>
    public Func<PlatformNotification, bool>? RefuseWhen { get; set; }

    public void RegisterChannel(NotificationChannel channel)
    {
        calls.Add("RegisterChannel:" + channel.Id);
        if (RegisterFailure is { } failure)
            throw failure;
        channels.Add(channel);
    }

    public void Send(PlatformNotification notification)
    {
        calls.Add("Send:" + notification.IntentData);
        if (RefuseWhen?.Invoke(notification) == true)
            throw new InvalidOperationException("notification refused: " + notification.IntentData);
        sent.Add(notification);
    }

    public void CancelAllDisplayed() => calls.Add(CancelDisplayedCall);

    public void CancelAllScheduled() => calls.Add(CancelScheduledCall);

    public string? GetLastIntentData() => OpeningIntentData;
}
