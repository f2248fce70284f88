using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>
/// The level of dots and boxes. The starting-player draw opens play; a seat draws one line a turn, and a
/// seat that closes a box scores, closes the boxes its capture leaves with three sides and plays again.
/// The match ends when the authored number of boxes is closed.
/// </summary>
public partial class DotsBoxesController : ControllerLivello
{
    public DotsBoxesColors? _gameColors;
    public DotsBoxesAudio? _gameAudio;
    public DotsBoxesInput? _gameInput;
    public DotsBoxesAutoplay? _gameAutoplay;
    public DotsBoxesCPU? _gameCPU;
    public Transform? _linesRowContainer;
    public Transform? _linesColumnContainer;
    public Transform? _boxesContainer;
    /// <summary>Its background shows the seat to play.</summary>
    public Camera? _boardCamera;
    /// <summary>Where the seat to play's key-driven finger may touch.</summary>
    public SeatTouchAreas? _seatAreas;
    /// <summary>Seconds between a line that closes no box and the next seat's turn.</summary>
    public float _turnChangeDelay = 0.15f;
    /// <summary>Seconds before a person's touches count at the start of their turn.</summary>
    public float _turnEnableInputDelay = 0.15f;
    /// <summary>Real seconds from the last box to the victory screen.</summary>
    public float _victoryScreenDelay = 1f;
    public int _numberOfBoxesToEndgame = 25;

    [NotAuthored] public List<BoardLine> _lines = new();
    [NotAuthored] public List<BoardBox> _boxes = new();
    [NotAuthored] public BoardLine? _currentLineTouched;
    [NotAuthored] public Color _currentLineColor;
    [NotAuthored] public Color _currentBoxColor;
    [NotAuthored] public Color _currentBackgroundColor;
    [NotAuthored] public Player _currentPlayerTurn;
    [NotAuthored] public int _numberOfBoxesCompleted;
    [NotAuthored] public bool _confirmTurnChange;

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        _boxes = Under<BoardBox>(_boxesContainer);
        _lines = Under<BoardLine>(_linesRowContainer);
        _lines.AddRange(Under<BoardLine>(_linesColumnContainer));
        foreach (var box in _boxes) box.OnBoxCompleted += OnBoxCompletedThisTurn;
        foreach (var line in _lines) line.OnLineTouched += OnLineTouchedThisTurn;

        _gameInput!._inputIsActive = false;
        _gameCPU!._boardBoxes = _boxes;
        _gameCPU._difficulty = impostazioneDifficolta;
        _gameAutoplay!.OnAutoplayCompleted += OnAutoPlayCompleted;
        // The draw stops the countdown, so play starts from its callback.
        GameView.instance!.ShowPlayerStartSelection(OnPlayerStartSelected);
    }

    public void OnPlayerStartSelected(Player player)
    {
        Inizializza();
        _currentPlayerTurn = player;
        SetPlayerTurn(player);
    }

    public void OnLineTouchedThisTurn(BoardLine lineTouched)
    {
        StartTurnChange();
        _currentLineTouched = lineTouched;
        // Closing boxes happens inside: each bordering box counts the side and may report itself closed.
        lineTouched.LineIsCompleted(_currentLineColor);
        _gameAudio!.PlayLineSFX(_currentPlayerTurn.ToGiocatore());
        ChangeLinesToStatic();
    }

    public void OnBoxCompletedThisTurn(BoardBox boxCompleted)
    {
        _confirmTurnChange = false;
        boxCompleted.SetIsCompleted(_currentBoxColor);
        _gameAutoplay!.AddLineToAutoplay(_currentLineTouched!);
        _gameAudio!.PlayBoxSFX(_currentPlayerTurn.ToGiocatore());
        IncreaseScore();
        CheckForEndgame();
    }

    public void OnAutoPlayCompleted()
    {
        if (CPU && _currentPlayerTurn == Player.BLUE)
        {
            if (!vinto) _gameCPU!.StartRoutine(_gameCPU.StartPlayRoutine());
        }
        else _gameInput!._inputIsActive = true;
    }

    public void IncreaseScore()
    {
        _numberOfBoxesCompleted++;
        AumentaPunteggioGiocatore(_currentPlayerTurn.ToGiocatore(), 1, false, null, 0f, TipoCalcoloDifficolta.Elastico);
    }

    public void CheckForEndgame()
    {
        if (_numberOfBoxesCompleted < _numberOfBoxesToEndgame) return;
        GameFinished(_victoryScreenDelay, false);
        // No seat's finger is wanted over a decided board.
        if (_seatAreas) _seatAreas!.ShowFor(null);
    }

    /// <summary>Every drawn line but the one just chosen turns the neutral colour.</summary>
    public void ChangeLinesToStatic()
    {
        var staticColor = _gameColors!.GetLineStaticColor();
        foreach (var line in _lines)
            if (line._isCompleted && line != _currentLineTouched) line.LineIsStatic(staticColor);
    }

    public void UpdateScoreUI()
    {
    }

    static List<T> Under<T>(Transform? container) where T : class =>
        container ? [.. container!.SceneObject.GetComponentsInChildren<T>()] : [];
}
