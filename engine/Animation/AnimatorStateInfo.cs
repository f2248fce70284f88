namespace Velmora.Engine;

/// <summary>
/// The state a layer is in: its hashes, how far through it is (<see cref="NormalizedTime"/>: 0 at the
/// start, 1 at the end of the first play, beyond 1 as a loop goes round or a finished state holds),
/// its length in seconds at its speed, and whether it loops.
/// </summary>
public readonly record struct AnimatorStateInfo(int ShortNameHash, int FullPathHash, float NormalizedTime, float Length, float Speed, bool Loop)
{
    /// <summary>Whether the state has this short name or this "layer.state" name.</summary>
    public bool IsName(string name)
    {
        int hash = Animator.StringToHash(name);
        return hash == ShortNameHash || hash == FullPathHash;
    }
}
