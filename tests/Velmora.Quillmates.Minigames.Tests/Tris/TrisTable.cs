using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Tris;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Tris;

/// <summary>
/// Tic-tac-toe on the shared match stage. A seat taps a cell with a finger on the cell's screen point, as
/// the desktop's seat fingers and the mouse do. Frames are 0.05 s of game and real time.
/// </summary>
internal sealed class TrisTable : MatchStage<ControllerTris>
{
    public new const float FrameTime = 0.05f;
    const int Finger = 7;
    const int SeatPointer = -2001;

    public TrisTable(int seed = 11)
        : base(new TrisGame(), seed, FrameTime)
    {
    }

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name);

    public ControllerTris StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(TrisGame.GameId, three: false, four: false), playersCount, difficulty);

    /// <summary>Starts a match, plays the countdown to its end, and runs until the first side may play.</summary>
    public ControllerTris StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 200);
        return level;
    }

    /// <summary>
    /// Starts a match and, in place of the countdown's end, starts play with <paramref name="side"/> drawn
    /// to begin: the generator is seeded so that the start's first draw, the side's, falls that way.
    /// </summary>
    public ControllerTris StartWithSide(int playersCount, Giocatore side, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Host.countdown!.Stop();
        int seed = 1;
        while (true)
        {
            GameRandom.InitState(seed);
            if (GameRandom.Value < 0.5f == (side == Giocatore.ROSSO)) break;
            seed++;
        }
        GameRandom.InitState(seed);
        level.Inizializza();
        return level;
    }

    /// <summary>A finger goes down on the cell and lifts in the next frame.</summary>
    public void Tap(int cella)
    {
        Game.Input.Touch(Finger, CellOnScreen(cella));
        Game.Frame();
        Game.Input.Lift(Finger);
        Game.Frame();
    }

    /// <summary>
    /// A seat's key press on the cell, as the desktop's seat controls make it: a pointer pressed by code
    /// at the cell's point, and a scripted touch there on each touch area the seat's shown button views
    /// hold that is on; both lift in the next frame.
    /// </summary>
    public void SeatTap(Player seat, int cella)
    {
        var at = CellOnScreen(cella);
        var touches = new List<(Touchable Area, Tocco Touch)>();
        foreach (var area in SeatAreasOn(seat))
            if (area.CreaToccoVirtuale(new Vector3(at, 0f), false) is { } touch) touches.Add((area, touch));
        Input.PressVirtualPointer(SeatPointer, at);
        Game.Frame();
        Input.ReleaseVirtualPointer(SeatPointer);
        foreach (var (area, touch) in touches)
            if (area.listaTocchi.Contains(touch)) area.DistruggiTocco(touch);
        Game.Frame();
    }

    /// <summary>The touch areas on in the seat's shown button views: where its key-driven finger can press.</summary>
    public IEnumerable<Touchable> SeatAreasOn(Player seat) => EngineObject.FindObjectsByType<GameButtonView>()
        .Where(view => view.player == seat && view.SceneObject.ActiveInHierarchy)
        .SelectMany(view => view.GetComponentsInChildren<Touchable>())
        .Where(area => area.IsActiveAndEnabled)
        .ToList();

    /// <summary>Waits until a person may tap (at most a few seconds), then taps the cell.</summary>
    public void TapWhenOpen(int cella)
    {
        Game.RunUntil(() => Level.canTap || Level.vinto, maxFrames: 100);
        Tap(cella);
    }

    public Vector2 CellOnScreen(int cella)
    {
        var p = Level.telecamera!.WorldToScreenPoint(Level.posizioniGriglia[cella].Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The board as nine signs, row by row: "X", "O" or "." for empty.</summary>
    public string Board => string.Concat(Level.griglia.Select(c => c.contenuto switch
    {
        ControllerTris.TipoTris.X => "X",
        ControllerTris.TipoTris.O => "O",
        _ => ".",
    }));

    /// <summary>Writes a board ("XO.X....." row by row) straight into the cells, without sign objects.</summary>
    public void SetBoard(string board)
    {
        for (int i = 0; i < 9; i++)
            Level.griglia[i].contenuto = board[i] switch
            {
                'X' => ControllerTris.TipoTris.X,
                'O' => ControllerTris.TipoTris.O,
                _ => ControllerTris.TipoTris.VUOTO,
            };
    }

    /// <summary>Runs frames for the given seconds, rounded to whole frames.</summary>
}
