/*
 * Keeps the latest awakened manager reachable through Instance, null before any Awake, so callers
 * can start the ParticlePlayerWinner effects together.
 */
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>Plays every seat-coloured particle effect of the loaded scenes for one seat.</summary>
public sealed class ParticlesManager : Component
{
    static readonly HostLocal<ParticlesManager?> current = new();

    public static ParticlesManager? Instance => current.Value ? current.Value : null;

    protected override void Awake() => current.Value = this;

    protected override void OnDestroy()
    {
        // If another manager's Awake has since replaced this one, clearing unconditionally would
        // drop the newer registration.
        if (ReferenceEquals(current.Value, this))
            current.Value = null;
    }

    public void PlayParticlesForWinner(Player player)
    {
        foreach (var particles in FindObjectsByType<ParticlePlayerWinner>())
            particles.PlayWithPlayerColor(player);
    }
}
