namespace Velmora.Platform;

/// <summary>The service's default app: the handle its users keep once it is up.</summary>
public sealed record ServiceAppHandle(string Name)
{
    public const string DefaultName = "[DEFAULT]";
}
