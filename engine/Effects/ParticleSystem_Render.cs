using System.Numerics;

namespace Velmora.Engine;

public sealed partial class ParticleSystem
{
    [Authored] private ParticleSystemRenderMode renderMode = ParticleSystemRenderMode.Billboard;
    [Authored] private float lengthScale = 2f;
    [Authored] private float velocityScale;

    public ParticleSystemRenderMode RenderMode { get => renderMode; set => renderMode = value; }

    /// <summary>Stretch mode: the length in sizes, before the speed adds to it.</summary>
    public float LengthScale { get => lengthScale; set => lengthScale = value; }

    /// <summary>Stretch mode: world units of length added per world unit per second of speed.</summary>
    public float VelocityScale { get => velocityScale; set => velocityScale = value; }

    /// <summary>How fast a particle goes in the world, whatever the simulation space.</summary>
    public Vector3 GetWorldVelocity(in Particle particle)
        => main.SimulationSpace == ParticleSystemSimulationSpace.Local ? Transform.TransformVector(particle.Velocity) : particle.Velocity;

    /// <summary>
    /// The particle's square in the world as half-extent vectors from its centre: <paramref name="across"/>
    /// toward the picture's right edge, <paramref name="along"/> toward its top, for a camera whose screen
    /// axes are <paramref name="right"/> and <paramref name="up"/>. A particle that does not move on screen
    /// is drawn as a billboard in every mode.
    /// </summary>
    public void GetQuad(in Particle particle, Vector3 right, Vector3 up, out Vector3 across, out Vector3 along)
    {
        float half = particle.Size * 0.5f;
        Vector3 x = right, y = up;
        if (renderMode != ParticleSystemRenderMode.Billboard)
        {
            var v = GetWorldVelocity(particle);
            var onScreen = new Vector2(Vector3.Dot(v, right), Vector3.Dot(v, up));
            float speed = onScreen.Length();
            if (speed > 1e-5f)
            {
                var d = onScreen / speed;
                y = right * d.X + up * d.Y;
                x = right * d.Y - up * d.X;
                if (renderMode == ParticleSystemRenderMode.Stretch)
                {
                    across = x * half;
                    along = y * ((particle.Size * lengthScale + v.Length() * velocityScale) * 0.5f);
                    return;
                }
            }
        }
        float radians = particle.Rotation * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        across = (x * cos + y * sin) * half;
        along = (y * cos - x * sin) * half;
    }
}
