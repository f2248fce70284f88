/*
 * Holds one pattern's targets and switches them on and off for the controller. Imposta hides them
 * all and starts RiportaBersagli, which resets them in list order; DisattivaBersagli later removes
 * those still standing. The controller counts hits against the length of listaBersagli, so the
 * list must match the targets that can be hit.
 */
using System.Collections;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Archery;

/// <summary>One layout of targets and the arrows each bow gets for it.</summary>
public class SchemaArchery : Component
{
    public int munizioni;
    public ControllerArchery? controllerLivello;
    public BersaglioArchery[] listaBersagli = [];

    public void Imposta()
    {
        foreach (var bersaglio in listaBersagli) bersaglio.SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        StartRoutine(RiportaBersagli());
    }

    IEnumerator RiportaBersagli()
    {
        // One target per frame: with 5 in the list, the last returns four frames after the first.
        foreach (var bersaglio in listaBersagli)
        {
            bersaglio.Resetta();
            yield return null;
        }
    }

    public void DisattivaBersagli(bool animazione)
    {
        foreach (var bersaglio in listaBersagli)
        {
            if (!bersaglio.SceneObject.ActiveSelf) continue;
            if (animazione) bersaglio.SceneObject.Scompari(true);
            else bersaglio.SceneObject.SetActive(false);
        }
    }

    public Transform? PrendiBersaglioAttivo()
    {
        foreach (var bersaglio in listaBersagli)
            if (bersaglio.SceneObject.ActiveSelf) return bersaglio.Transform;
        return null;
    }

    /// <summary>
    /// Passing true takes in inactive children too, so hidden targets are listed.
    /// </summary>
    public void PrendiBersagli() => listaBersagli = GetComponentsInChildren<BersaglioArchery>(true);

    public void BersaglioColpito(BersaglioArchery bersaglio, Giocatore giocatore) => controllerLivello?.BersaglioDistrutto(giocatore);
}
