using System.Collections;

namespace Velmora.Quillmates;

// TEMPORARY, delete at merge: stands in for the match host's own end routine and match set-up until they
// are merged onto this branch.
public partial class GameView
{
    public IEnumerator EndGameRoutine(bool triggerRateApp)
    {
        yield break;
    }

    public void InitializeGame(GameInfo gameInfo, int playersCount)
    {
        this.gameInfo = gameInfo;
        this.playersCount = playersCount;
        scores = new Scores();
    }
}
