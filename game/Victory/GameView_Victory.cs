namespace Velmora.Quillmates;

public partial class GameView
{
    public float delayToShowVictoryScreen = 2f;
    public float delayToShowNextMedal = 0.25f;
    public float durationVictoryScreenCompleted = 3f;

    // Placeholders until the victory sequence lands; it ends by starting EndGameRoutine(bool).
    public void ShowVictoryScreen(bool showSinglePlayer) { }

    public void ShowVictoryScreenSinglePlayer(Player player, int position) { }
}
