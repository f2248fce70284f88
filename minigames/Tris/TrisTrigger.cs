using Velmora.Engine;

namespace Velmora.Quillmates.Tris;

/// <summary>One cell's touch: a tap places the sign of the side to play.</summary>
public class TrisTrigger : Component
{
    public ControllerTris? controllerLivello;
    public int numeroCella;

    public void OnTap()
    {
        var livello = controllerLivello!;
        if (livello.vinto || !livello.canTap || livello.cpuIsPlaying) return;
        livello.RiempiCella(numeroCella, livello.turno == Giocatore.ROSSO ? ControllerTris.TipoTris.X : ControllerTris.TipoTris.O);
    }
}
