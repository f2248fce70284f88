namespace Velmora.Platform;

/// <summary>Who served a loaded ad: the mediation adapter's class name and the network's response id.</summary>
public sealed record AdResponseInfo(string MediationAdapterClassName, string ResponseId);
