using System.Collections;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The brand layer under every popup of the game: the popup shows and hides with the
/// <see cref="Transizione"/> of its own object, and its open and close steps end only when that
/// transition has called back.
/// </summary>
public abstract class PellavinePopupView : PopupView
{
    /// <summary>The transition of the popup's own object; found when the popup is created.</summary>
    public Transizione? transizione;

    protected override void Prepare()
    {
        base.Prepare();
        transizione = GetComponent<Transizione>();
        if (transizione is null)
            throw new InvalidOperationException(GetType().Name + " needs a Transizione on its own object");
        // The popup manager switches the popup on before it animates; that alone must play nothing.
        transizione.onEnable = false;
        transizione.onStart = false;
    }

    public override IEnumerator AnimateOpenCo()
    {
        bool shown = false;
        transizione!.Appari(() => shown = true);
        while (!shown)
            yield return null;
    }

    public override IEnumerator AnimateCloseCo()
    {
        bool hidden = false;
        transizione!.Scompari(() => hidden = true);
        while (!hidden)
            yield return null;
    }
}
