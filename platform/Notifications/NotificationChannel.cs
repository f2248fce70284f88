namespace Velmora.Platform;

/// <summary>A channel notifications are sent on. <paramref name="Importance"/> is the platform's scale, 3 being its default.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
