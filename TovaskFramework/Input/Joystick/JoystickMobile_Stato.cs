/*
 * Switches the joystick's touch area and graphics on or off, separately or together; the press
 * code checks the flag and area state set here.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

public partial class JoystickMobile
{
    public void SetInteractable(bool valore)
    {
        interactable = valore;
        triggerJoystick?.SetActive(valore);
    }

    /// <summary>
    /// Reapplies the current flag to the touch area without flipping it.
    /// </summary>
    public void CambiaValoreInteractable() => SetInteractable(interactable);

    /// <summary>Switches the joystick on or off for show and touch; an ongoing press goes on.</summary>
    public void SetJoystickActive(bool isActive)
    {
        graficaJoystick?.SetActive(isActive);
        inactiveJoystick?.SetActive(!isActive);
        triggerJoystick?.SetActive(isActive);
    }

    public void Appari() => Appari(null);

    public void Appari(Action? callback) => graficaJoystick?.Appari(callback);

    public void Scompari() => Scompari(null);

    public void Scompari(Action? callback) => graficaJoystick?.Scompari(true, callback);

    public void AttivaInterazione() => SetInteractable(true);

    public void DisattivaInterazione()
    {
        // With pointer cleared, OnPointerUp ignores the finger's later lift from the switched-off
        // area, so no release event follows.
        CancellaTocco();
        SetInteractable(false);
    }

    public void AttivaCompletamente()
    {
        SetInteractable(true);
        // A dynamic joystick is left out because Premi shows it at the press point.
        if (IsStatico()) Appari();
    }

    public void DisattivaCompletamente()
    {
        CancellaTocco();
        SetInteractable(false);
        Scompari();
    }
}
