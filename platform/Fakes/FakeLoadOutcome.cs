namespace Velmora.Platform.Fakes;

public enum FakeLoadOutcome
{
    /// <summary>The load ends with an ad.</summary>
    Fill = 0,
    /// <summary>The load ends without an ad ("No fill").</summary>
    NoFill = 1,
    /// <summary>The load never answers.</summary>
    Silent = 2,
}
