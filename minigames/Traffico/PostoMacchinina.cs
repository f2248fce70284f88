using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Traffico;

/// <summary>A seat a car may take: who scores, the body colour and the joystick that drives it.</summary>
[Serializable]
public sealed class PostoMacchinina
{
    public Player giocatore;
    public JoystickMobile? joystick;

    public void Assegna(MacchininaTraffico car)
    {
        car.giocatore = giocatore.ToGiocatore();
        car.colore = giocatore.GetColor();
        car.LegaJoystick(joystick);
    }
}
