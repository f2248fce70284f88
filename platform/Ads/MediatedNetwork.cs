namespace Velmora.Platform;

/// <summary>The networks mediated behind the ad network; the first takes a consent string, the others a flag.</summary>
public enum MediatedNetwork
{
    First = 0,
    Second = 1,
    Third = 2,
    Fourth = 3,
}
