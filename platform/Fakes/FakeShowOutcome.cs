namespace Velmora.Platform.Fakes;

public enum FakeShowOutcome
{
    /// <summary>Opening, paid, the reward for a rewarded ad, then closed.</summary>
    Complete = 0,
    /// <summary>Opening, paid, closed: the user left before the reward.</summary>
    CompleteWithoutReward = 1,
    /// <summary>Failed to show.</summary>
    Fail = 2,
    /// <summary>The show never answers.</summary>
    Silent = 3,
    /// <summary>The show throws in the call.</summary>
    Throw = 4,
}
