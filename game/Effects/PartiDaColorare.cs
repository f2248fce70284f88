using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>The sprites and lines of a seat's piece, coloured for that seat and able to flash.</summary>
public sealed class PartiDaColorare : Component
{
    public Color coloreRosso = new(0.8705f, 0.5607f, 0.4313f, 1f);
    public Color coloreBlu = new(0.247f, 0.4862f, 0.6745f, 1f);
    public Color coloreYellow;
    public Color coloreGreen;
    public Color coloreRed2;
    public Color coloreBlue2;

    /// <summary>A piece of a game with only the four colour seats: the team match's second seats are unknown to it.</summary>
    public bool soloQuattroPosti;

    /// <summary>Colours the piece for <see cref="giocatore"/> at its first frame.</summary>
    public bool onStart;

    public Giocatore giocatore = Giocatore.ROSSO;

    public SpriteRenderer?[] listaSprite = [];

    public LineRenderer?[] listaLineRenderer = [];

    protected override void Start()
    {
        if (onStart) Colora(giocatore);
    }

    public void Colora(Giocatore g)
    {
        var colore = GetColor(g);
        giocatore = g;
        foreach (var sprite in listaSprite)
            if (sprite) sprite!.Color = colore;
        foreach (var linea in listaLineRenderer)
        {
            if (!linea) continue;
            linea!.StartColor = colore;
            linea.EndColor = colore;
        }
    }

    public void ColoraRosso() => Colora(Giocatore.ROSSO);

    public void ColoraBlu() => Colora(Giocatore.BLU);

    public Color GetColor(Giocatore g) => g switch
    {
        Giocatore.ROSSO => coloreRosso,
        Giocatore.BLU => coloreBlu,
        Giocatore.GREEN => coloreGreen,
        Giocatore.YELLOW => coloreYellow,
        Giocatore.RED2 when !soloQuattroPosti => coloreRed2,
        Giocatore.BLUE2 when !soloQuattroPosti => coloreBlue2,
        _ => throw new ArgumentException("Invalid player: " + g),
    };

    public void Lampeggia() => Lampeggia(Color.white, 0.2f);

    /// <summary>Every sprite takes the flash colour and fades back to red (red seat) or blue (any other) over <paramref name="durataLampeggio"/> seconds, with a short punch.</summary>
    public void Lampeggia(Color coloreLampeggio, float durataLampeggio)
    {
        var coloreFinale = giocatore == Giocatore.ROSSO ? coloreRosso : coloreBlu;
        foreach (var sprite in listaSprite)
        {
            if (!sprite) continue;
            sprite!.Color = coloreLampeggio;
            TovaskTween.Colore(sprite, coloreFinale, durataLampeggio);
            TovaskTween.Punch(sprite.SceneObject, 1.2f, 1f, 0.3f);
        }
    }
}
