using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pittura;

// The computer's steering: a new direction every (1 - strength) + 0.5 seconds, the same one in between.
public sealed partial class RulloPittura
{
    /// <summary>Seconds added to the inverse strength between two decisions.</summary>
    public const float PausaMinimaCPU = 0.5f;
    /// <summary>How far the heading for a power-up strays, as the length of a random offset.</summary>
    const float ScartoVersoPowerUp = 0.2f;

    /// <summary>Seconds between two of the computer's decisions at the level's current strength.</summary>
    public float IntervalloCPU => controller!.difficoltaCalcolataInversa + PausaMinimaCPU;

    void GuidaCPU(float dt)
    {
        timerCPU += dt;
        if (timerCPU > IntervalloCPU)
        {
            direzioneRandom = ScegliDirezione();
            timerCPU = 0f;
        }
        Muovi(direzioneRandom);
    }

    /// <summary>To the power-up when one is on the floor, wandering inside its area, else back to the middle.</summary>
    public Vector2 ScegliDirezione()
    {
        var qui = Transform.Position;
        var level = controller!;
        if (level.powerUpInGame && level.powerUp)
        {
            var verso = level.powerUp!.Transform.Position - qui;
            var scarto = GameRandom.OnUnitSphere * ScartoVersoPowerUp;
            return new Vector2(verso.X + scarto.X, verso.Y + scarto.Y);
        }
        if (TovaskFramework.IsInside(qui, level.boxPowerUp))
        {
            var caso = GameRandom.OnUnitSphere * level.difficulty;
            return new Vector2(caso.X, caso.Y);
        }
        return new Vector2(-qui.X, -qui.Y);
    }
}
