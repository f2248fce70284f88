namespace Velmora.Platform;

/// <summary>How one mediation adapter came up; <paramref name="Latency"/> in milliseconds.</summary>
public sealed record AdapterStatus(AdapterState State, string Description, int Latency);
