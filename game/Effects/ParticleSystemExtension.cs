/*
 * Recolours a particle system through its main module's start colour, with the player variants
 * funnelling into SetStartColor.
 */
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>Particles in a seat's colour.</summary>
public static class ParticleSystemExtension
{
    /// <summary>An <paramref name="alpha"/> of 0 keeps the colour's own alpha.</summary>
    public static void SetStartColor(this ParticleSystem particleSystem, Color color, float alpha)
        => particleSystem.Main.StartColor = alpha == 0f ? color : color.WithAlpha(alpha);

    /// <summary>
    /// An alpha of 0 leaves the player's colour unchanged, not invisible; 0.5 replaces its alpha.
    /// </summary>
    public static void SetPlayerColor(this ParticleSystem particleSystem, Player player, float alpha)
        => particleSystem.SetStartColor(player.GetColor(), alpha);

    public static void PlayWithPlayerColor(this ParticleSystem particleSystem, Player player, float alpha)
    {
        // Set before Play, so the burst starts in this player's colour.
        particleSystem.SetPlayerColor(player, alpha);
        particleSystem.Play();
    }
}
