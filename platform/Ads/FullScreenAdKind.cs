/*
 * Chooses whether a full-screen ad raises EarnedReward before Closed.
 */
namespace Velmora.Platform;

public enum FullScreenAdKind
{
    Interstitial = 0,
    Rewarded = 1,
}
