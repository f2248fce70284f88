namespace Velmora.Engine;

/// <summary>How a particle's square is laid out facing the camera.</summary>
public enum ParticleSystemRenderMode
{
    /// <summary>Upright on screen, turned by the particle's rotation.</summary>
    Billboard,

    /// <summary>Its up side pointing the way it moves on screen, then turned by its rotation.</summary>
    AlignedToVelocity,

    /// <summary>Drawn long along the way it moves: <see cref="ParticleSystem.LengthScale"/> times its size plus <see cref="ParticleSystem.VelocityScale"/> times its speed.</summary>
    Stretch,
}
