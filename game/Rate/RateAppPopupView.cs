using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The rate prompt: five stars (three lit at each opening) and Later. The first press of an opening,
/// star or Later, is the only one that acts. A star plays its sequence and then gives its outcome: one
/// to three stars dislike, four close, five rate and open the store page.
/// </summary>
public sealed class RateAppPopupView : PellavinePopupView
{
    public const int STARS_COUNT = 5;

    /// <summary>Stars lit when the prompt opens.</summary>
    public const int STARS_LIT_AT_OPEN = 3;

    /// <summary>Game seconds from the last star of a sequence to its outcome.</summary>
    public float closeDelay = 0.6f;

    /// <summary>Stars 1 to 5; star n holds the lit star "Star" + n + "_Full".</summary>
    public SceneObject[] stars = [];

    public AnimationCurve? starAppearAnimationCurve;

    public float starAppearDuration = 0.3f;

    /// <summary>Game seconds between two stars of one sequence.</summary>
    public float starDelay = 0.2f;

    public float starDisappearDuration = 0.2f;

    bool pressed;

    /// <summary>A button of this opening has acted.</summary>
    public bool wasPressed => pressed;

    public override void Open()
    {
        Reset();
        base.Open();
    }

    /// <summary>Nothing pressed yet, and three stars lit.</summary>
    public void Reset()
    {
        pressed = false;
        for (int number = 1; number <= stars.Length; number++)
        {
            var lit = LitStar(number);
            if (lit is null)
                continue;
            TovaskTween.Cancella(lit);
            float shown = number <= STARS_LIT_AT_OPEN ? 1f : 0f;
            lit.Transform.LocalScale = new Vector3(shown);
            if (lit.GetComponent<Graphic>() is { } graphic)
                graphic.Color = graphic.Color.WithAlpha(shown);
        }
    }

    public void ShowStar(int number)
    {
        if (LitStar(number) is not { } lit)
            return;
        TovaskTween.Scala(lit, 1f, starAppearDuration).SetCurvaAnimazione(starAppearAnimationCurve);
        TovaskTween.Alpha(lit, 1f, starAppearDuration).SetCurvaAnimazione(TipoCurvaAnimazione.BackOut);
    }

    public void HideStar(int number)
    {
        if (LitStar(number) is not { } lit)
            return;
        TovaskTween.Scala(lit, 0f, starDisappearDuration).SetCurvaAnimazione(TipoCurvaAnimazione.BackOut);
        TovaskTween.Alpha(lit, 0f, starDisappearDuration).SetCurvaAnimazione(TipoCurvaAnimazione.BackOut);
    }

    /// <summary>Bound to star n's button (1 to 5).</summary>
    public void StarPressed(int number)
    {
        if (number is < 1 or > STARS_COUNT)
            throw new ArgumentException("Invalid star number: " + number);
        if (!TakePress())
            return;
        StartRoutine(StarSequenceCo(number));
    }

    /// <summary>Closes the prompt without recording anything; it comes back in a later session.</summary>
    public void LaterPressed()
    {
        if (TakePress())
            Close();
    }

    /// <summary>The back key and the close button are Later.</summary>
    public override void ClosePressed() => LaterPressed();

    public void DislikePressed()
    {
        if (TakePress())
            Dislike();
    }

    public void YesPressed()
    {
        if (TakePress())
            Rate();
    }

    bool TakePress()
    {
        if (pressed)
            return false;
        pressed = true;
        return true;
    }

    void Dislike()
    {
        var counters = RateApp.instance;
        counters.disliked = true;
        counters.Save();
        Close();
    }

    void Rate()
    {
        var counters = RateApp.instance;
        counters.rated = true;
        counters.Save();
        Close();
        MainView.OpenAppStore();
    }

    IEnumerator StarSequenceCo(int number)
    {
        switch (number)
        {
            case 1:
                HideStar(3);
                yield return new WaitForSeconds(starDelay);
                if (!isOpen) yield break;
                HideStar(2);
                break;
            case 2:
                HideStar(3);
                break;
            case 3:
                ShowStar(3);
                break;
            default:
                ShowStar(4);
                if (number == 5)
                {
                    yield return new WaitForSeconds(starDelay);
                    if (!isOpen) yield break;
                    ShowStar(5);
                }
                break;
        }
        yield return new WaitForSeconds(closeDelay);
        // Closed meanwhile by another way (all popups closed for a match): the prompt's answer is lost, not guessed.
        if (!isOpen)
            yield break;
        if (number <= 3)
            Dislike();
        else if (number == 4)
            Close();
        else
            Rate();
    }

    SceneObject? LitStar(int number)
    {
        if (number < 1 || number > stars.Length || !stars[number - 1])
            return null;
        return stars[number - 1].Transform.Find("Star" + number + "_Full")?.SceneObject;
    }
}
