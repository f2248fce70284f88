using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Topolini;

/// <summary>The computer's mouse: its danger checks, its facing test and its decision.</summary>
public sealed partial class Topolino
{
    /// <summary>Units ahead of the mouse where the look-ahead circle sits.</summary>
    const float DistanzaSguardo = 2f;

    public bool IsSottoZampa() => Physics2D.OverlapCircle(Posizione2D, raggioCollisione, layerPericolo) is not null;

    public bool IsGoingSottoZampa() =>
        Physics2D.OverlapCircle(Posizione2D + Up2D * DistanzaSguardo, 2f * raggioCollisione, layerPericolo) is not null;

    /// <summary>True when the mouse's up axis points at <paramref name="posizione"/>, within a tolerance that widens as the computer weakens.</summary>
    public bool RaggiungiPosizione(Vector3 posizione)
    {
        var u = myTrans!.Up;
        var daPunto = Transform.Position - posizione;
        var n = daPunto.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(daPunto);
        float tolleranza = sogliaAngoloDotProduct + controller!.difficoltaCalcolataInversa * 0.5f;
        return TovaskFramework.IsUgualeApprossivamente(Vector3.Dot(u, n), -1f, tolleranza);
    }

    public void CalcolaFrequenzaCPU() => frequenzaCPU = TovaskFramework.Lerpa(intervalloFrequenzaCPU, controller!.difficoltaCalcolata, null);

    /// <summary>Flee from under a paw, stop short of one, wait for the cheese, then run once it faces it.</summary>
    public void DecidiCPU()
    {
        bool corri;
        if (isStunnato) corri = false;
        else if (IsSottoZampa()) corri = true;
        else if (IsGoingSottoZampa()) corri = false;
        else if (!controller!.IsFormaggioAttivo()) corri = false;
        else corri = RaggiungiPosizione(controller.formaggio!.Transform.Position);

        // Through the same operations a person's button reaches.
        if (corri) OnPress();
        else OnRelease();
    }

    Vector2 Posizione2D
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }
}
