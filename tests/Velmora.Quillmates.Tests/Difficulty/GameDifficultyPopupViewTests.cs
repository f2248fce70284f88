/*
 * Checks how the difficulty popup is filled from a GameInfo and what its Play and Close buttons
 * lead to. The tests fill and open the popup through OpenFor, then press its buttons by their path
 * in the scene. Results are read from three places: the popup's own fields, the match host that
 * receives the difficulty, and the games list that holds the selected game. xUnit builds a new
 * instance for each test case, so each one starts with its own ShellPopupScene and disposes it at
 * the end.
 */
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.DifficultyPopup;

public sealed class GameDifficultyPopupViewTests : IDisposable
{
    readonly ShellPopupScene scene = new();

    public void Dispose() => scene.Dispose();

    GameDifficultyPopupView Popup => scene.Difficulty;

    /// <summary>
    /// Builds a new GameInfo and icon on each call, so a test that compares by reference must keep
    /// the one it passed in.
    /// </summary>
    static GameInfo Frogs() => new()
    {
        id = "Games/Frogs",
        supports1 = true,
        title = Words("Frog pond", "Stagno delle rane"),
        description = Words("Jump from leaf to leaf.", "Salta di foglia in foglia."),
        gameIcon = Sprite.Create(new Texture2D(4, 4, "frog"), new Rect(0, 0, 4, 4), new System.Numerics.Vector2(0.5f), 100f),
        gameColor = new Color(0.2f, 0.7f, 0.4f, 1f),
    };

    static StringaTradotta Words(string english, string italian) => new()
    {
        listaTraduzioni = [new Traduzione(SystemLanguage.English) { testo = english }, new Traduzione(SystemLanguage.Italian) { testo = italian }],
    };

    /// <summary>The list for one player open, then a banner's way into the difficulty popup.</summary>
    GameDifficultyPopupView OpenFor(GameInfo game)
    {
        scene.Manager.CloseAllPopups();
        return scene.Open<GameDifficultyPopupView>(p => p.UpdateGameInfo(game));
    }

    void PressPlay() => ShellPopupScene.Press(Popup, "Wrapper/Card/Play");

    [Fact]
    public void Filling_shows_the_game_in_the_device_language_with_its_icon_and_colour()
    {
        // Set before the popup is filled, so that the Italian words are the ones picked.
        Application.SystemLanguage = SystemLanguage.Italian;
        var frogs = Frogs();

        OpenFor(frogs);

        Assert.Equal(("Stagno delle rane", "Salta di foglia in foglia."), (Popup._gameTitle!.Content, Popup._gameDescription!.Content));
        Assert.Same(frogs.gameIcon, Popup._gameIcon!.Sprite);
        Assert.Same(frogs.gameIcon, Popup._gameGraphicIcon!.Sprite);
        Assert.Equal(frogs.gameColor, Popup._gameGraphicMask!.Color);
        Assert.Same(frogs, Popup.gameInfo);
        Assert.False(Popup.startingGame);
    }

    [Fact]
    public void Play_without_touching_the_slider_hands_medium_to_the_match_host_and_starts_the_game()
    {
        var frogs = Frogs();
        // The host stands at Easy beforehand, so the Medium read after Play cannot be its starting
        // value.
        Assert.Equal(Difficulty.Easy, scene.Host.difficulty);
        OpenFor(frogs);

        PressPlay();

        Assert.Equal(Difficulty.Medium, scene.Host.difficulty);
        Assert.Same(frogs, scene.List.gameSelected);
        Assert.True(Popup.startingGame);
        // The start of the match closes it behind the cover, not Play.
        Assert.True(Popup.isOpen);
    }

    [Fact]
    public void Play_hands_the_chosen_difficulty_and_a_second_press_changes_nothing()
    {
        OpenFor(Frogs());
        var slider = Popup._difficultySlider!;
        // 0.9 lies above the 0.66 limit, so this chooses Hard.
        slider._slider!.Value = 0.9f;

        PressPlay();
        // The slider itself still follows to Easy; that the host stays at Hard shows the second
        // press was ignored, as startingGame was already set.
        slider._slider.Value = 0.1f;
        PressPlay();

        Assert.Equal(Difficulty.Easy, slider.DifficultySelected);
        Assert.Equal(Difficulty.Hard, scene.Host.difficulty);
    }

    [Fact]
    public void A_new_filling_lets_Play_act_again()
    {
        var slider = Popup._difficultySlider!;
        OpenFor(Frogs());
        PressPlay();

        // Filling the popup again clears startingGame. The first Play handed over Medium, so the
        // Easy found below can come only from the second one.
        OpenFor(new GameInfo { id = "Games/Tops" });
        Assert.False(Popup.startingGame);
        slider._slider!.Value = 0.1f;
        PressPlay();

        Assert.Equal(Difficulty.Easy, scene.Host.difficulty);
        Assert.True(Popup.startingGame);
    }

    [Fact]
    public void Close_goes_back_to_the_list_for_the_same_count()
    {
        GamesListPopupView.OpenPopup(1);
        scene.Game.RunFor(1);
        // OpenFor closes the open popups first, the list among them, so the list found at the end
        // was opened again by Close, with its count of 1 kept.
        OpenFor(Frogs());

        ShellPopupScene.Press(Popup, "Wrapper/Card/" + DifficultySetup.CloseButtonName);
        scene.Game.RunFor(2);

        Assert.Equal(["GamesListPopupView"], scene.Manager.openPopupNames);
        Assert.Equal(1, scene.List.playersCount);
        Assert.Null(scene.List.gameSelected);
        Assert.Empty(scene.Problems);
    }
}
