namespace Velmora.Platform.Fakes;

/// <summary>How a scripted start of the fake analytics service goes.</summary>
public enum FakeStartOutcome
{
    Available,
    Fixed,
    Failed,
    Faulted,
    Silent,
}
