using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>A particle effect (a mini-game's collectible burst) that plays in the colour of the seat that earned it.</summary>
public sealed class ParticlePlayerWinner : Component
{
    [NotAuthored] public ParticleSystem? particleSystem;

    protected override void Awake() => particleSystem = GetComponent<ParticleSystem>();

    /// <summary>In the seat's colour with that colour's own alpha; without a particle system nothing happens.</summary>
    public void PlayWithPlayerColor(Player player)
    {
        if (particleSystem) particleSystem!.PlayWithPlayerColor(player, 0f);
    }
}
