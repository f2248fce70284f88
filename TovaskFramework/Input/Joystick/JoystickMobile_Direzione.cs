/*
 * Turns the knob's place into a direction and moves the knob after its target. While a finger
 * presses, each run reads the direction first, which also renews the world radius that the
 * following move is clamped to. The curve then writes direzione from direzioneRaw, and the dead
 * zone comes last because the curve would overwrite its zero. Positions are world units, except in
 * PosizionaManopolaAnchored, which uses anchored units.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

public partial class JoystickMobile
{
    /// <summary>
    /// Only lengths above 1 are shortened: (3, 4) becomes (0.6, 0.8), while (0.3, 0.4) stays as it
    /// is.
    /// </summary>
    public void SetDirezione(Vector2 valore) => direzione = Limita(valore, 1f);

    public void SetDirezione(Vector3 valore) => SetDirezione(new Vector2(valore.X, valore.Y));

    public void SetDirezioneRaw(Vector2 valore) => direzioneRaw = Limita(valore, 1f);

    public void SetDirezioneRaw(Vector3 valore) => SetDirezioneRaw(new Vector2(valore.X, valore.Y));

    public void CalcolaDistanzaMassimaWorld()
    {
        // When either transform is missing, the last measured radius stays in use.
        if (rectTransformGraficaJoystick == null || limitatoreDistanzaMassima == null) return;
        distanzaMassimaWorld = Vector3.Distance(rectTransformGraficaJoystick.Transform.Position, limitatoreDistanzaMassima.Transform.Position);
    }

    /// <summary>The raw direction read from where the knob is (it trails the finger).</summary>
    public Vector2 CalcolaDirezione()
    {
        CalcolaDistanzaMassimaWorld();
        if (manopola == null || rectTransformGraficaJoystick == null) return Vector2.Zero;
        var v = Limita(manopola.Transform.Position - rectTransformGraficaJoystick.Transform.Position, distanzaMassimaWorld);
        var risultato = new Vector2(v.X, v.Y) / distanzaMassimaWorld;
        // A zero radius makes this 0/0, which gives NaN; returning zero keeps it out of direzione
        // and the knob's position.
        return float.IsNaN(risultato.X) || float.IsNaN(risultato.Y) ? Vector2.Zero : risultato;
    }

    public void ApplicaCurvaSensibilita()
    {
        // A dead zone of the whole travel leaves nothing to map.
        if (deadzone >= 1f)
        {
            direzione = Vector2.Zero;
            return;
        }
        float r = direzioneRaw.Length();
        var u = r <= 0.00001f ? Vector2.Zero : direzioneRaw / r;
        // Rescales so that the curve starts at the dead zone's edge: with deadzone 0.05, a raw
        // length of 0.525 is evaluated at 0.475 / 0.95 = 0.5. Below the edge the argument is
        // negative, and ApplicaDeadzone then replaces the result with zero.
        direzione = u * curvaSensibilita.Evaluate((r - deadzone) / (1f - deadzone));
    }

    public void ApplicaDeadzone()
    {
        if (direzioneRaw.Length() < deadzone || deadzone >= 1f)
        {
            isInDeadzone = true;
            direzione = Vector2.Zero;
            return;
        }
        isInDeadzone = false;
        if (hasDragged) return;
        // Set before the call, so a listener that gets back here does not raise the event again.
        hasDragged = true;
        eventoOnBeginDrag.Invoke(direzione);
    }

    /// <summary>A screen point in the touch area's coordinates, shifted by its pivot so a full-screen area is centred.</summary>
    public Vector2 GetPosizioneInCoordinateUI(Vector2 posizionePointer)
    {
        if (triggerJoystickRectTransform == null) return posizionePointer;
        var pivot = triggerJoystickRectTransform.Pivot;
        // A pivot of 0.5 shifts nothing; on a 1000 wide screen, pivot.X 0 shifts by -500 and 1 by
        // +500.
        var s = posizionePointer + new Vector2((pivot.X * 2f - 1f) * screenResolution.X / 2f, (pivot.Y * 2f - 1f) * screenResolution.Y / 2f);
        var camera = canvas == null || canvas.RenderMode == RenderMode.ScreenSpaceOverlay ? null : canvas.EventCamera;
        triggerJoystickRectTransform.ScreenPointToLocalPoint(s, camera, out var locale);
        return locale;
    }

    public void PosizionaManopolaPointer(Vector2 punto, float lerpAlternativo)
    {
        if (rectTransformGraficaJoystick == null) return;
        var bersaglio = InCanvas(punto);
        PosizionaManopolaVerso(Limita(bersaglio - rectTransformGraficaJoystick.Transform.Position, distanzaMassimaWorld), lerpAlternativo);
    }

    public void PosizionaManopolaAnchored(Vector2 punto, float lerpAlternativo)
    {
        if (manopola == null) return;
        manopola.AnchoredPosition = Vector2.Lerp(manopola.AnchoredPosition, Limita(punto, distanzaMassima), Frazione(lerpAlternativo));
    }

    public void SetPosizioneRectTransform(RectTransform rect, Vector2 punto) => rect.Transform.Position = InCanvas(punto);

    /// <summary>Moves the knob's world position towards the centre plus <paramref name="offset"/>.</summary>
    private void PosizionaManopolaVerso(Vector3 offset, float lerpAlternativo)
    {
        if (manopola == null || rectTransformGraficaJoystick == null) return;
        var meta = rectTransformGraficaJoystick.Transform.Position + offset;
        manopola.Transform.Position = Vector3.Lerp(manopola.Transform.Position, meta, Frazione(lerpAlternativo));
    }

    private Vector3 InCanvas(Vector2 punto)
    {
        var locale = new Vector3(punto, 0f);
        return canvas != null ? canvas.Transform.TransformPoint(locale) : locale;
    }

    /// <summary>
    /// A rate of -1 selects velocitaLerp. At rate 35, a 0.02 s frame covers 0.7 of the gap; a 0.05
    /// s frame gives 1.75, clamped to 1 so the knob lands on its target without overshooting.
    /// </summary>
    private float Frazione(float lerpAlternativo)
        => Math.Clamp((lerpAlternativo == -1f ? velocitaLerp : lerpAlternativo) * Time.UnscaledDeltaTime, 0f, 1f);

    private static Vector2 Limita(Vector2 v, float massimo) => v.Length() > massimo ? Vector2.Normalize(v) * massimo : v;

    private static Vector3 Limita(Vector3 v, float massimo) => v.Length() > massimo ? Vector3.Normalize(v) * massimo : v;
}
