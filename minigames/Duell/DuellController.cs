using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Duell;

/// <summary>
/// The fruit sabre duel: one item at a time in the middle of the table; the first seat to press while a
/// fruit is out scores. Every seat swings at most once per item; the first presser's swing ending starts
/// the pause before the next item. Alone, the computer swings the blue sabre.
/// </summary>
public partial class DuellController : ControllerLivello
{
    public SaberController? _saberRed;
    public SaberController? _saberRed2;
    public SaberController? _saberYellow;
    public SaberController? _saberGreen;
    public SaberController? _saberBlue;
    public SaberController? _saberBlue2;
    public SaberCPU? _saberBlueCPU;
    public DuellGameInput? _gameInput;
    public EffectsController? _effectsController;
    public ItemsController? _itemsController;
    public CameraController? _cameraController;
    /// <summary>Seconds after the first presser's swing before the next item; also the wait before the victory screen.</summary>
    public float _delayOnTurnCompleted;
    [NotAuthored] public SaberType _saberFirstToPlay;
    [NotAuthored] public Dictionary<SaberType, bool> _saberPlayedThisTurn = new();
    [NotAuthored] public bool _victoryAchieved;

    public GameView? _gameView => GameView.instance;

    IEnumerable<SaberController?> Sabers => [_saberRed, _saberRed2, _saberYellow, _saberGreen, _saberBlue, _saberBlue2];

    protected override void Awake()
    {
        base.Awake();
        _gameInput?.SetInputActive(false);
        RegisterGameEvents();
        ConfigureSaberIsPlaying();
    }

    public void RegisterGameEvents()
    {
        if (_gameInput)
        {
            foreach (var (seat, saber) in (ReadOnlySpan<(Player, SaberController?)>)[(Player.RED, _saberRed), (Player.RED2, _saberRed2),
                         (Player.BLUE, _saberBlue), (Player.BLUE2, _saberBlue2), (Player.YELLOW, _saberYellow), (Player.GREEN, _saberGreen)])
            {
                if (saber) _gameInput!.ConfigureButtonPressForPlayer(seat, saber!.ExecuteInteraction);
            }
        }
        foreach (var saber in Sabers)
        {
            if (!saber) continue;
            saber!.OnSaberPressed += OnSaberPressed;
            saber.OnSaberHitCompleted += OnSaberHitCompleted;
            saber.OnSaberResetCompleted += OnSaberResetCompleted;
            if (saber.Blade is { } blade)
            {
                blade.OnCutTriggered += OnSaberCutTriggered;
                blade.OnHitTriggered += OnSaberHitTriggered;
            }
        }
        if (_itemsController) _itemsController!.OnCreatedNewItem += OnCreatedNewItem;
    }

    /// <summary>Only the sabres of seats in play are shown.</summary>
    public void ConfigureSaberIsPlaying()
    {
        var host = _gameView;
        if (!host) return;
        foreach (var (seat, saber) in (ReadOnlySpan<(Player, SaberController?)>)[(Player.RED, _saberRed), (Player.RED2, _saberRed2),
                     (Player.BLUE, _saberBlue), (Player.BLUE2, _saberBlue2), (Player.YELLOW, _saberYellow), (Player.GREEN, _saberGreen)])
        {
            if (saber) saber!.SceneObject.SetActive(host!.IsPlayerPlaying(seat));
        }
    }

    public override void Inizializza()
    {
        base.Inizializza();
        _gameInput?.SetInputActive(true);
        _saberPlayedThisTurn = new Dictionary<SaberType, bool>
        {
            [SaberType.SaberRed] = false,
            [SaberType.SaberBlue] = false,
            [SaberType.SaberYellow] = false,
            [SaberType.SaberGreen] = false,
        };
        if (CPU) ConfigureCPU();
        _itemsController?.SetIdleDurationByDifficulty(CPU ? impostazioneDifficolta : Difficolta.Medium);
        _itemsController?.CreateNewItem();
    }

    public void ConfigureCPU()
    {
        if (!_saberBlueCPU) return;
        _saberBlueCPU!.Configure(_saberBlue!);
        _saberBlueCPU._difficulty = impostazioneDifficolta;
        _saberBlueCPU._difficultyCalculated = difficoltaCalcolata;
        _saberBlueCPU.ProcessReactionTime();
        _saberBlueCPU.SetActive(true);
        _gameInput?.SetInputActiveForPlayer(Player.BLUE, false);
    }
}
