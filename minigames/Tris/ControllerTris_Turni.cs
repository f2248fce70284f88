using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tris;

public partial class ControllerTris
{
    /// <summary>Seconds the background waits, then takes, to turn to the next seat's colour; the turn marker moves with it.</summary>
    const float RitardoCambioTurno = 0.3f;
    const float DurataColoreTurno = 0.3f;
    /// <summary>A full board: the signs start to shrink and the board to turn after this, each for <see cref="DurataReset"/>.</summary>
    const float RitardoReset = 0.5f;
    const float DurataReset = 1f;
    /// <summary>The cells empty out at this point of the reset, while the signs are still shrinking.</summary>
    const float SvuotaDopo = 0.5f;
    /// <summary>The next side's turn begins this long after a full board.</summary>
    const float CambioTurnoDopoReset = 1.1f;
    const float GiroCompleto = 360f;

    public void CambiaTurno()
    {
        TovaskTween.Cancella(tweenColore);
        turno = turno.Inverso();
        currentPlayer = GameView.instance!.GetNextPlayerInTurnCycle(currentPlayer);
        MostraAreaDiTurno();
        tweenColore = TweenSfondo(DurataColoreTurno, RitardoCambioTurno);
        var seat = currentPlayer;
        TovaskTween.DelayedCall(SceneObject, () => GameTurnManager.Instance?.ChangeTurn(seat), RitardoCambioTurno);
        TovaskTween.DelayedCall(SceneObject, () =>
        {
            if (cpuIsPlaying) TurnoCPU();
            else canTap = true;
        }, tempoAttesa);
    }

    /// <summary>
    /// A full board without a line: the board makes a full turn while the signs shrink away, the cells empty,
    /// and the side that did not place the last sign plays next. The match's over flag is left as it is, so
    /// an exit during the reset stays an exit.
    /// </summary>
    public void Resetta()
    {
        canTap = false;
        // The board turns and clears: no finger until the next turn.
        if (seatAreas) seatAreas!.ShowFor(null);
        GiraTabellone();
        foreach (var segno in listaSegni.ToArray())
        {
            TovaskTween.Scala(segno, 0f, DurataReset).SetDelay(RitardoReset).SetOnComplete(() =>
            {
                segno.SetActive(false);
                segno.Transform.LocalScale = Vector3.One;
                listaSegni.Remove(segno);
                Destroy(segno);
            });
        }
        TovaskTween.DelayedCall(SceneObject, () =>
        {
            foreach (var cella in griglia) cella.contenuto = TipoTris.VUOTO;
        }, SvuotaDopo);
        foreach (var riga in righeBianche) riga.Scompari(true);
        TovaskTween.DelayedCall(SceneObject, CambiaTurno, CambioTurnoDopoReset);
    }

    /// <summary>
    /// One whole turn about the view axis from wherever the board stands. Counted as an angle, not
    /// tweened towards a rotation: the rotation of a full turn equals the one it starts from, so a tween
    /// towards it would not move the board at all.
    /// </summary>
    void GiraTabellone()
    {
        if (!trisTransform) return;
        var tabellone = trisTransform!;
        float partenza = AngoloZ(tabellone.LocalRotation);
        TovaskTween.Valore(tabellone.SceneObject, partenza, partenza + GiroCompleto, DurataReset)
            .SetDelay(RitardoReset)
            .SetCurvaAnimazione(CurvaAnimazione.Smooth())
            .SetOnUpdate(angolo => tabellone.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, angolo % GiroCompleto)));
    }

    /// <summary>The turn about the view axis of a rotation that has no other, in degrees.</summary>
    static float AngoloZ(Quaternion rotazione) => 2f * MathF.Atan2(rotazione.Z, rotazione.W) * 180f / MathF.PI;
}
