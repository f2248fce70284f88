/*
 * Ties a frog's seat to its tint and to its heading on jumping in, which `Orienta` turns into an
 * angle: red's (-1, 1) gives 45 degrees. A seat outside the four throws in either lookup.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Rane;

public partial class Rana
{
    /// <summary>
    /// Also stores the seat, which later decides whose score changes, the jump's pitch and the
    /// heading on each return. Empty entries among the parts are skipped.
    /// </summary>
    public void ColoraRana(Giocatore giocatore)
    {
        this.giocatore = giocatore;
        var colore = GetColor(giocatore);
        foreach (var parte in partiDaColorare)
            if (parte) parte.Color = colore;
    }

    public Color GetColor(Giocatore giocatore) => giocatore switch
    {
        Giocatore.ROSSO => coloreRosso,
        Giocatore.BLU => coloreBlu,
        Giocatore.GREEN => colorGreen,
        Giocatore.YELLOW => colorYellow,
        _ => throw new ArgumentException("Invalid player: " + giocatore),
    };

    /// <summary>The way a frog faces when it jumps in from its seat's corner.</summary>
    public static Vector3 GetPlayerDirection(Giocatore player) => player switch
    {
        Giocatore.ROSSO => new Vector3(-1f, 1f, 0f),
        Giocatore.BLU => new Vector3(1f, -1f, 0f),
        Giocatore.GREEN => new Vector3(-1f, -1f, 0f),
        Giocatore.YELLOW => new Vector3(1f, 1f, 0f),
        _ => throw new ArgumentException("Invalid Direction"),
    };
}
