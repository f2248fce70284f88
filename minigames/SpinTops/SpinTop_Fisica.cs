using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.SpinTops;

public partial class SpinTop
{
    /// <summary>Pull per unit of distance from the centre: 1 at the centre, 1.7 two units out, growing on.</summary>
    public const float CrescitaAttrazione = 0.35f;
    /// <summary>Bounce per unit of distance from the centre: tops near the rim are thrown harder.</summary>
    public const float CrescitaRimbalzo = 0.25f;
    /// <summary>A top this much slower than the other takes the clash silently.</summary>
    const float MargineImpatto = 0.01f;
    const float DimensioneImpatto = 0.08f;
    const int OrdineImpatto = 10;

    /// <summary>The arena's pull on a top at <paramref name="position"/>, a force toward the world origin.</summary>
    public static Vector3 Attrazione(Vector3 position, float potenza)
        => -position * potenza * (1f + CrescitaAttrazione * position.Length());

    /// <summary>
    /// The bounce a top at <paramref name="own"/> with speed <paramref name="a"/> gets from one at
    /// <paramref name="other"/> with speed <paramref name="b"/>: the slower top is thrown up to twice as hard.
    /// </summary>
    public static Vector3 Rimbalzo(Vector3 own, Vector3 other, float a, float b, float potenza)
        => (own - other) * potenza * Math.Clamp(b - a, 1f, 2f) * (1f + CrescitaRimbalzo * own.Length());

    /// <summary>The speed rule: over the limit the top drops to speed 1, keeping its heading.</summary>
    public static Vector3 LimitaVelocita(Vector3 velocity, float limite)
        => velocity.Length() > limite ? Vector3.Normalize(velocity) : velocity;

    protected override void FixedUpdate()
    {
        if (morto || !inizializzato || !myRigidbody || controller is not { canTap: true }) return;
        var body = myRigidbody!;
        velocitaUrto = body.Velocity.Length();
        var d = CPU ? Carica() : Stick();
        body.AddForce(velocita * new Vector3(d.X, 0f, d.Z), ForceMode.Acceleration);
        body.AddForce(Attrazione(Transform.Position, potenzaAttrazioneCentro));
        body.Velocity = LimitaVelocita(body.Velocity, velocitaMassima);
    }

    Vector3 Stick()
    {
        var s = joystick ? joystick!.direzione : Vector2.Zero;
        return new Vector3(s.X, 0f, s.Y);
    }

    /// <summary>The computer's push: straight at red with the chance of its strength, none while red is out.</summary>
    Vector3 Carica()
    {
        direzioneCPU = Vector3.Zero;
        var red = controller!.spinTopRed;
        if (red && !red!.morto && GameRandom.Value < difficolta)
        {
            var d = red.Transform.Position - Transform.Position;
            direzioneCPU = d.Length() > 1f ? Vector3.Normalize(d) : d;
        }
        return direzioneCPU;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (morto) return;
        if (CPU && controller is { canTap: true }) difficolta = NuovaDifficolta();
        var other = collision.Rigidbody;
        if (!other) return;
        float a = velocitaUrto;
        var otherTop = other!.GetComponent<SpinTop>();
        float b = otherTop ? otherTop!.velocitaUrto : other.Velocity.Length();
        if (a + MargineImpatto > b)
        {
            var point = collision.ContactCount > 0 ? collision.GetContact(0).Point : Transform.Position;
            VFXManager.Instance?.Esplosione(TipoImpatto.Radiale, point, Vector3.UnitY, Vector3.UnitZ, new Color(0f, 0f, 0f, 1f), DimensioneImpatto, OrdineImpatto);
            if (controller) AudioManager.Instance?.Play(controller!.suoniClang, 1f, 0.1f, 1f, 0, true, true);
        }
        myRigidbody?.AddForce(Rimbalzo(Transform.Position, other.Transform.Position, a, b, potenzaCollisione));
    }
}
