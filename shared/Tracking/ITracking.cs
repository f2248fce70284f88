namespace Velmora.Shared;

/// <summary>A tracking back-end that the hub starts at launch.</summary>
public interface ITracking
{
    /// <summary>Whether it starts even when the platform reports the app's sandbox as broken.</summary>
    bool trackIfSandboxBroken { get; }

    /// <summary>Subscribes the back-end to the hub's events.</summary>
    void Initialize();
}
