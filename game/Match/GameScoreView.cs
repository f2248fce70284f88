using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>One seat's score on the match screen; it registers with the match host at its first frame.</summary>
public class GameScoreView : Component
{
    /// <summary>Peak of the pulse, as a uniform scale of the label.</summary>
    const float PulseScale = 1.35f;
    const float PulseSeconds = 0.25f;

    public Text? valueText;
    public Player player;

    protected override void Start() => GameView.instance?.InitScoreView(this);

    public void SetValue(int score, bool animateText)
    {
        if (!valueText) return;
        valueText!.Content = score.ToString(CultureInfo.InvariantCulture);
        if (!animateText) return;
        var label = valueText.SceneObject;
        TovaskTween.Cancella(label);
        // The 3D start keeps the pulse at 1 at both ends; the float start would grow it from nothing.
        TovaskTween.Scala(label, PulseScale, PulseSeconds)
            .SetFrom(Vector3.One)
            .SetCurvaAnimazione(CurvaAnimazione.Pulse());
    }
}
