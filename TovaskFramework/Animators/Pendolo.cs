using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Swings its object about one local axis along a looping curve, from the angles it started with.</summary>
public sealed class Pendolo : AnimatoreCiclico
{
    public Asse asseRotazione = Asse.Z;

    /// <summary>Degrees at curve value 1.</summary>
    public float angolo = 90f;

    private Vector3 angoliIniziali;

    /// <summary>One loop a second; no curve until the scene gives one.</summary>
    public Pendolo() : base(1f, null)
    {
    }

    protected override string? AvvisoFuoriDaPlay => "PENDOLO: il one shot si prova solo in play mode!";

    protected override void Start() => angoliIniziali = Transform.LocalEulerAngles;

    protected override void Applica(float valore) => ImpostaAngolo(valore);

    protected override void MettiARiposo(float valoreIniziale) => ImpostaAngolo(valoreIniziale);

    // The two other angles keep their current values.
    private void ImpostaAngolo(float valore)
        => Transform.LocalEulerAngles = TovaskFramework.Modifica(Transform.LocalEulerAngles, asseRotazione,
            Componente(angoliIniziali, asseRotazione) + valore * angolo);
}
