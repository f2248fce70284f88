using System.Collections;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>The brand's loading cover: it fades in and out with its <see cref="Transizione"/>.</summary>
public abstract class PellavineLoaderView : LoaderView
{
    /// <summary>The show and hide transition of the cover object.</summary>
    public Transizione? loaderCoverTransizione;

    protected override IEnumerator FadeInCoverCo()
    {
        SetCoverTakesInput(true);
        loaderCoverTransizione!.Appari();
        while (TovaskTween.IsTweening(loaderCoverTransizione.SceneObject))
            yield return null;
    }

    protected override IEnumerator FadeOutCoverCo()
    {
        SetCoverTakesInput(false);
        loaderCoverTransizione!.Scompari(true, null);
        while (TovaskTween.IsTweening(loaderCoverTransizione.SceneObject))
            yield return null;
    }

    // Touches stop at the cover while it is up and go through once it fades away.
    private void SetCoverTakesInput(bool takesInput)
    {
        var group = loaderCoverCanvasGroup;
        if (group is null || !group)
            return;
        group.Interactable = takesInput;
        group.BlocksRaycasts = takesInput;
    }
}
