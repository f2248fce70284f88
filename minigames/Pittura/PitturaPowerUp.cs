using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pittura;

/// <summary>The one power-up pickup of the floor, shown again with a new kind each time it is placed.</summary>
public sealed class PitturaPowerUp : Component
{
    public enum TipoPowerUp
    {
        Velocita = 0,
        Ingrandimento = 1,
        Bomba = 2,
    }

    /// <summary>Sorting order and size of the burst where a power-up is picked up.</summary>
    const int OrdineImpatto = 100;
    const float DimensioneImpatto = 0.5f;

    [NotAuthored] public TipoPowerUp tipoPowerUp;
    /// <summary>On the floor and free to pick up.</summary>
    [NotAuthored] public bool attivo;
    public ControllerPittura? controller;
    public SpriteRenderer? spriteRenderer;
    public Sprite? spriteVelocita;
    public Sprite? spriteIngrandimento;
    public Sprite? spriteBomba;
    public AudioClip? suonoVelocita;
    public AudioClip? suonoIngrandimento;
    public AudioClip? suonoBomba;
    public AudioClip? suonoCreato;

    public void CreaVelocita() => Crea(TipoPowerUp.Velocita);

    public void CreaIngrandimento() => Crea(TipoPowerUp.Ingrandimento);

    public void CreaBomba() => Crea(TipoPowerUp.Bomba);

    public void Crea(TipoPowerUp tipo)
    {
        Suona(suonoCreato);
        tipoPowerUp = tipo;
        if (spriteRenderer) spriteRenderer!.Sprite = tipo switch
        {
            TipoPowerUp.Velocita => spriteVelocita,
            TipoPowerUp.Ingrandimento => spriteIngrandimento,
            _ => spriteBomba,
        };
    }

    /// <summary>Picked up by a roller: its sound and a burst, then hidden; the next wait counts from now.</summary>
    public void Raccolto(Giocatore giocatore)
    {
        Suona(tipoPowerUp switch
        {
            TipoPowerUp.Bomba => suonoBomba,
            TipoPowerUp.Ingrandimento => suonoIngrandimento,
            _ => suonoVelocita,
        });
        VFXManager.Instance?.EsplosioneFrontView(TipoImpatto.Radiale, Transform.Position, new Color(0f, 0f, 0f, 0f), DimensioneImpatto, OrdineImpatto);
        attivo = false;
        SceneObject.Scompari(true);
        if (controller) controller!.powerUpInGame = false;
    }

    static void Suona(AudioClip? suono) => suono?.Play(1f, 0f, 1f, 0, false, true);
}
