namespace Velmora.Shared;

/// <summary>A line or an exception that reached the crash-report bridge before the service was ready, with the local time it came.</summary>
public sealed record MessageQueueItem(DateTime time, string? message, Exception? exception);
