/*
 * Lets callers show or hide an object without knowing whether it is animated. The two SceneObject
 * methods that look for a Transizione make the choice, and the other overloads forward to them.
 * With one, the callback travels along and waits for the animation's end, so it is lost when the
 * request is ignored or interrupted. Without one, the object is switched and the callback runs
 * before the method returns.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Show and hide any object: through its <see cref="Transizione"/> when it has one, else by switching it.</summary>
public static class TransizioneExtensionMethod
{
    public static void Appari(this SceneObject proprietario, Action? callbackAppari = null)
    {
        if (proprietario.GetComponent<Transizione>() is { } transizione)
        {
            transizione.Appari(callbackAppari);
            return;
        }
        proprietario.SetActive(true);
        callbackAppari?.Invoke();
    }

    /// <summary>Without a <see cref="Transizione"/> the object is switched off whatever <paramref name="disattiva"/> says.</summary>
    public static void Scompari(this SceneObject proprietario, bool disattiva, Action? callbackScompari = null)
    {
        if (proprietario.GetComponent<Transizione>() is { } transizione)
        {
            transizione.Scompari(disattiva, callbackScompari);
            return;
        }
        proprietario.SetActive(false);
        callbackScompari?.Invoke();
    }

    /// <summary>
    /// Passes true for disattiva, so the object also ends up inactive when it has a Transizione.
    /// </summary>
    public static void Scompari(this SceneObject proprietario, Action? callbackScompari)
        => Scompari(proprietario, true, callbackScompari);

    public static void Appari(this Transform proprietario, Action? callbackAppari = null)
        => Appari(proprietario.SceneObject, callbackAppari);

    public static void Scompari(this Transform proprietario, bool disattiva, Action? callbackScompari = null)
        => Scompari(proprietario.SceneObject, disattiva, callbackScompari);

    public static void Scompari(this Transform proprietario, Action? callbackScompari)
        => Scompari(proprietario.SceneObject, true, callbackScompari);
}
