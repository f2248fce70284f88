using System.Collections;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates;

public partial class GameView
{
    /// <summary>The current match is being left undecided, so its end is reported as a quit.</summary>
    bool quitting;

    /// <summary>Leaves the current match early; a decided match or a second exit only logs.</summary>
    public void Exit()
    {
        if (finished)
        {
            Log.Info("Game already finished");
            return;
        }
        finished = true;
        quitting = true;
        GameCloseButtonView.Instance?.SetButtonActive(false);
        StartRoutine(EndGameRoutine(false));
    }

    public void EndGame(bool triggerRateApp)
    {
        if (!finished)
            quitting = true;
        finished = true;
        StartRoutine(EndGameRoutine(triggerRateApp));
    }

    /// <summary>Reports the level's end, covers the screen, destroys the tree and hands back to the home screen.</summary>
    public IEnumerator EndGameRoutine(bool triggerRateApp)
    {
        // A countdown or draw still running would call into the tree about to go.
        if (countdown) countdown!.Stop();
        if (playerStartSelection) playerStartSelection!.Stop();

        string levelName = gameInfo?.id ?? "";
        float playTime = (float)(ActiveSecondsSinceStartup() - gameStartedAt);
        if (quitting) Tracking.instance.TrackLevelQuit(levelName, playersCount, difficultyText, playTime);
        else Tracking.instance.TrackLevelFinished(levelName, playersCount, difficultyText, playTime);

        LoaderView.instance?.FadeInCover();
        yield return new WaitForSeconds(1f);

        Show(false);
        if (game) Destroy(game);
        game = null;
        var unload = Assets.UnloadUnusedAssets();
        while (!unload.IsDone)
            yield return null;

        if (MainView.instance is { } home)
            yield return home.ReturnFromGameCo(triggerRateApp);
    }
}
