using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

public partial class JoystickMobile
{
    public void OnPointerDown(PointerEventData eventData)
    {
        if (muoviDaTastiera) return;
        Premi(eventData, GetPosizioneInCoordinateUI(eventData.Position));
    }

    /// <summary>
    /// Raised for any pointer lifted from the touch area, held or not. A switched-off area sends nothing,
    /// except the lift of a finger whose press went on through the switch.
    /// </summary>
    public void OnPointerUp(PointerEventData eventData)
    {
        if (triggerJoystick is { ActiveInHierarchy: false } && !ReferenceEquals(eventData, pointer)) return;
        eventoOnRelease.Invoke();
        CancellaTocco();
    }

    /// <summary>
    /// Holds the joystick as a finger would, from keys or a stick: while <paramref name="premuto"/> the knob
    /// is drawn towards <paramref name="direzioneComandi"/> (scaled down to length 1) of the radius, with
    /// the same follow rate, curve, dead zone and events as a finger. Letting go releases it like a
    /// pointer-up. A switched-off joystick takes no new press.
    /// </summary>
    public void SetDaComandi(Vector2 direzioneComandi, bool premuto)
    {
        wasPressingTastiera = isPressingTastiera;
        isPressingTastiera = premuto;
        direzioneTastiera = Limita(direzioneComandi, 1f);
        if (premuto && !wasPressingTastiera)
        {
            if (triggerJoystick is { ActiveInHierarchy: true } && interactable) PremiDaComandi();
            else isPressingTastiera = false;
        }
        else if (!premuto && wasPressingTastiera && isPremuto && pointer == null)
        {
            eventoOnRelease.Invoke();
            CancellaTocco();
        }
    }

    private void PremiDaComandi()
    {
        // Where a finger at the centre would have pressed: a dynamic joystick appears where it was last.
        var centro = rectTransformGraficaJoystick != null && canvas != null
            ? canvas.Transform.InverseTransformPoint(rectTransformGraficaJoystick.Transform.Position)
            : Vector3.Zero;
        Premi(null, new Vector2(centro.X, centro.Y));
    }

    private void Premi(PointerEventData? eventData, Vector2 p)
    {
        CalcolaRisoluzione();
        pointer = eventData;
        posizionePointerIniziale = p;
        isPremuto = true;
        tempoPressione = 0f;
        hasDragged = false;
        if (IsDinamico())
        {
            graficaJoystick?.Appari();
            if (rectTransformGraficaJoystick != null) SetPosizioneRectTransform(rectTransformGraficaJoystick, p);
            if (manopola != null) manopola.AnchoredPosition = Vector2.Zero;
        }
        else
        {
            PosizionaManopolaPointer(p, velocitaLerp);
        }
        eventoOnPress.Invoke();
    }

    /// <summary>Forgets the holding pointer without a release event; the raw direction is kept.</summary>
    public void CancellaTocco()
    {
        pointer = null;
        tempoPressione = 0f;
        isPremuto = false;
        hasDragged = false;
        direzione = Vector2.Zero;
        if (IsDinamico() && graficaJoystick != null) graficaJoystick.Scompari(true);
    }
}
