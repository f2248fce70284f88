using System.Collections;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The home screen of the "Main" scene: players count, game list, the way back from a match.</summary>
public partial class MainView : Component
{
    static readonly HostLocal<MainView?> current = new();

    public static MainView? instance => current.Value ? current.Value : null;

    protected override void Awake() => current.Value = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current.Value, this))
            current.Value = null;
    }

    // Placeholder until the home screen lands: the match host's end routine runs this to its end.
    public IEnumerator ReturnFromGameCo(bool triggerRateApp)
    {
        yield break;
    }

    // Placeholder until the home screen lands: one win on the series bar for each winner.
    public void UpdatePlayerScore(IEnumerable<Player> winners)
    {
    }
}
