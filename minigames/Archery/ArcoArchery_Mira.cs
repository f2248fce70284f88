/*
 * Turns a finger on the pad into aim, pull and shot. OnPress records where the finger landed,
 * OnKeep turns arco and sets caricamento from the travel since, and OnRelease calls LanciaFreccia,
 * as the computer does. A keep or release counts only after an accepted press, which isDitoDown
 * remembers.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Archery;

public partial class ArcoArchery
{
    /// <summary>Seconds the string takes to snap back.</summary>
    const float DurataRitornoCorda = 0.1f;

    public void OnPress(Tocco tocco)
    {
        if (!PuoTirare) return;
        isDitoDown = true;
        // A string still snapping back would fight TendiCorda over the same y.
        tweenRitornoCorda?.Cancella(false);
        tweenRitornoCorda = null;
        posizioneToccoIniziale!.LocalPosition = Locale(tocco.posizioneWorld);
    }

    public void OnKeep(Tocco tocco)
    {
        if (!PuoTirare || !isDitoDown) return;
        var mira = Mira(giocatore, tocco.posizioneWorld - centro!.Position);
        // A finger right on the centre gives no direction: the bow keeps its turn.
        if (mira.X != 0f || mira.Y != 0f)
            arco!.Rotation = Rotations.Slerp(arco.Rotation, RotazioneVerso(mira), Time.DeltaTime * lerpRotazione);
        // Both points are in arco's space, so the pull runs along the bow's axis. With sensitivity
        // 1, moving 0.4 back gives 0.4; moving forward gives 0.
        caricamento = Math.Clamp((posizioneToccoIniziale!.LocalPosition.Y - Locale(tocco.posizioneWorld).Y) * sensibilitaCaricamento, 0f, 1f);
        TendiCorda();
    }

    public void OnRelease(Tocco tocco)
    {
        if (!PuoTirare) return;
        if (isDitoDown) LanciaFreccia();
        isDitoDown = false;
    }

    /// <summary>The aim for a finger offset: always into the field, away from the finger, as with a slingshot.</summary>
    public static Vector3 Mira(Giocatore giocatore, Vector3 d)
    {
        // For a bottom seat, offsets (1, -2) and (1, 2) both give (-1, 2).
        bool specchia = IsInBasso(giocatore) ? d.Y > 0f : d.Y < 0f;
        return specchia ? new Vector3(-d.X, d.Y, d.Z) : -d;
    }

    Vector3 Locale(Vector3 mondo) => arco!.InverseTransformPoint(mondo);

    void TendiCorda()
    {
        if (ancoraCordaCentrale)
        {
            var p = ancoraCordaCentrale!.LocalPosition;
            ancoraCordaCentrale.LocalPosition = new Vector3(p.X, coordinataInizialeCordaCentrale - caricamento * tensioneMassimaCorda, p.Z);
        }
        if (frecciaIncoccata)
            frecciaIncoccata!.Transform.LocalPosition = new Vector3(0f, coordinataInizialeFreccia - caricamento * tensioneMassimaCorda, 0f);
    }

    public void LanciaFreccia()
    {
        // The flight gets velocitaThrow whatever the pull was.
        caricamento = 0f;
        if (ancoraCordaCentrale)
            tweenRitornoCorda = TovaskTween.MuoviY(ancoraCordaCentrale!.SceneObject, coordinataInizialeCordaCentrale, DurataRitornoCorda)
                .SetCurvaAnimazione(cordaReturnCurve).SetLocalCoordinate(true);
        if (!frecciaIncoccata)
        {
            suonoCordaVuota?.Play(1f, 0.1f, 0.3f, 0, false, true);
            return;
        }
        suonoFrecciaLanciata.Play(1f, 0f, 1f, 0, false, true);
        munizioni--;
        var freccia = frecciaIncoccata!;
        frecciaIncoccata = null;
        // Leaves arco before flying, keeping its world place, so later turns of the bow don't drag
        // it along.
        freccia.Transform.SetParent(poolFrecce!.Transform, true);
        freccia.Lancia(velocitaThrow);
        if (munizioni > 0 && SceneObject.ActiveInHierarchy) SpawnaFreccia();
    }
}
