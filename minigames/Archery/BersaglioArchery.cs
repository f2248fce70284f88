using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Archery;

/// <summary>A round target: the first hit takes it down; later arrows through it in the same step do not count.</summary>
public class BersaglioArchery : Component
{
    /// <summary>The hit burst's size and drawing order, over every piece of the field.</summary>
    const float DimensioneImpatto = 0.2f;
    const int OrdineImpatto = 100;

    public SchemaArchery? schema;
    public CircleCollider2D? myCollider;
    public Transizione? transizione;

    public void Colpito(Giocatore giocatore)
    {
        if (!myCollider || !myCollider!.Enabled) return;
        myCollider.Enabled = false;
        schema?.controllerLivello?.BersaglioDistrutto(giocatore);
        transizione?.Scompari(true);
        VFXManager.Instance?.EsplosioneFrontView(TipoImpatto.Radiale, Transform.Position, giocatore.ToPlayer().GetColor(), DimensioneImpatto, OrdineImpatto);
    }

    public void Resetta()
    {
        SceneObject.SetActive(true);
        transizione?.Appari();
        if (myCollider) myCollider!.Enabled = true;
    }
}
