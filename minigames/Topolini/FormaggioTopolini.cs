using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Topolini;

/// <summary>
/// The one piece of cheese: a trigger the mice touch. Taken, it bursts in the taker's colour and hides;
/// its show animation's start event switches the trigger back on when it comes back.
/// </summary>
public sealed class FormaggioTopolini : Component
{
    /// <summary>Degrees either way of the cheese's random turn each time it shows.</summary>
    public float variazioneAngolo = 15f;
    public Transizione? transizione;
    public Collider2D? myCollider;
    public Transform? mesh;
    public Transform? ombra;
    public SceneObject? cheeseCollectEffect;
    public Color blueColor;
    public Color redColor;
    public Color greenColor;
    public Color yellowColor;

    protected override void OnEnable()
    {
        float angolo = 90f + GameRandom.Range(-variazioneAngolo, variazioneAngolo);
        if (mesh) mesh!.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, angolo);
        if (ombra && mesh) ombra!.LocalEulerAngles = mesh!.LocalEulerAngles;
    }

    /// <summary>Taken by <paramref name="giocatore"/>; an unknown seat throws before anything changes.</summary>
    public void Scompari(Giocatore giocatore)
    {
        var colore = GetColor(giocatore);
        var burst = cheeseCollectEffect ? cheeseCollectEffect!.GetComponent<ParticleSystem>() : null;
        if (burst)
        {
            burst!.Transform.Position = Transform.Position;
            burst.SetStartColor(colore, 0f);
            burst.Play();
        }
        transizione?.Scompari(true, null);
        if (myCollider) myCollider!.Enabled = false;
    }

    public void CollectCheeseEffect()
    {
    }

    public Color GetColor(Giocatore giocatore) => giocatore switch
    {
        Giocatore.ROSSO => redColor,
        Giocatore.BLU => blueColor,
        Giocatore.GREEN => greenColor,
        Giocatore.YELLOW => yellowColor,
        _ => throw new ArgumentException("Invalid player: " + giocatore),
    };
}
