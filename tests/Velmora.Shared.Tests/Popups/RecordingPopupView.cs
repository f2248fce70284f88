using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Popups;

/// <summary>
/// A popup that writes each of its steps into the scene's journal. Its animations last one second of game
/// time each (replacing the default ones) unless <see cref="UseBaseAnimations"/> is set.
/// </summary>
internal abstract class RecordingPopupView : PopupView
{
    public PopupScene? Scene { get; set; }

    public bool UseBaseAnimations { get; set; }

    public float AnimationSeconds { get; set; } = 1f;

    /// <summary>Animations running now, over all recording popups.</summary>
    public static int Animating { get; private set; }

    public static int MostAnimatingAtOnce { get; private set; }

    public static void ResetCounters()
    {
        Animating = 0;
        MostAnimatingAtOnce = 0;
    }

    protected void Write(string step) => Scene?.Journal.Add(popupName + " " + step + " @" + Scene.Now);

    public override void Open()
    {
        base.Open();
        Write("open");
    }

    public override void OpenFinished()
    {
        base.OpenFinished();
        Write("open finished");
    }

    public override void Close()
    {
        Write("close");
        base.Close();
    }

    public override void CloseFinished() => Write("close finished");

    public override IEnumerator AnimateOpenCo() => Animate("open", UseBaseAnimations ? base.AnimateOpenCo() : null);

    public override IEnumerator AnimateCloseCo() => Animate("close", UseBaseAnimations ? base.AnimateCloseCo() : null);

    IEnumerator Animate(string kind, IEnumerator? inner)
    {
        Animating++;
        MostAnimatingAtOnce = Math.Max(MostAnimatingAtOnce, Animating);
        Write("animate " + kind);
        try
        {
            if (inner is not null)
                yield return inner;
            else
                yield return new WaitForSeconds(AnimationSeconds);
            Write("animated " + kind);
        }
        finally
        {
            Animating--;
        }
    }
}
