/*
 * Translates pointer events and a Touchable's fingers into the button's steps, both through the
 * same parameterless methods. OnPointerDown opens a press and OnPointerUp closes it; the flags set
 * in between decide whether the release also taps. Inside a ScrollRect the drag is forwarded to
 * the view as well.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class Bottone
{
    public void OnPointerDown(PointerEventData eventData)
    {
        if (isInsideScrollRect) scrollRect!.OnInitializePotentialDrag(eventData);
        OnPointerDown();
    }

    public void OnPointerUp(PointerEventData eventData) => OnPointerUp();

    public void OnBeginDrag(PointerEventData eventData)
    {
        OnBeginDrag();
        if (!isInsideScrollRect) return;
        scrollRect!.OnBeginDrag(eventData);
        // The view takes the gesture over: hasCanceled makes the coming release end without a tap.
        OnCancel();
    }

    public void OnDrag(PointerEventData eventData)
    {
        OnDrag();
        if (isInsideScrollRect) scrollRect!.OnDrag(eventData);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (isInsideScrollRect) scrollRect!.OnEndDrag(eventData);
        OnEndDrag();
    }

    public void OnPointerExit(PointerEventData eventData) => OnPointerExit();

    /// <summary>
    /// A given-up pointer (a cancelled touch or scripted pointer) never comes up: it exits, then ends the
    /// press with a release and no tap, so keep does not run on with nobody touching.
    /// </summary>
    public void OnPointerCancel(PointerEventData eventData)
    {
        OnPointerExit();
        OnPointerUp();
    }

    public void OnPointerDown()
    {
        if (!interactable) return;
        // OnDisable cancels without a release, so hasCanceled can still be set here and would
        // block this press's tap.
        hasLongPressed = false;
        hasExit = false;
        hasCanceled = false;
        premuto = true;
        timerPremuto = 0f;
        OnPress();
    }

    public void OnPointerUp()
    {
        if (!premuto) return;
        // The tap comes first because OnRelease clears the flags tested here.
        if (!hasExit && !hasLongPressed && !hasCanceled) OnTap();
        OnRelease();
    }

    public void OnPointerExit()
    {
        // A pointer that merely passes over the button gives no exit.
        if (!premuto) return;
        hasExit = true;
        OnCancel();
    }

    public void OnPointerDown(Tocco tocco) => OnPointerDown();

    public void OnPointerUp(Tocco tocco) => OnPointerUp();

    public void OnBeginDrag(Tocco tocco) => OnBeginDrag();

    public void OnDrag(Tocco tocco) => OnDrag();

    public void OnEndDrag(Tocco tocco) => OnEndDrag();

    public void OnPointerExit(Tocco tocco) => OnPointerExit();
}
