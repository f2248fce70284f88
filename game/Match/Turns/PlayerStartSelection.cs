using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The starting-player draw of the turn-based games: the seats' circles light up one after another, slowing
/// down, and the first one to light up once the drawn duration has passed starts the match.
/// </summary>
public class PlayerStartSelection : Component
{
    public PlayerStartElement? _redPlayerStart;
    public PlayerStartElement? _bluePlayerStart;
    public PlayerStartElement? _yellowPlayerStart;
    public PlayerStartElement? _greenPlayerStart;
    public PlayerStartElement? _red2PlayerStart;
    public PlayerStartElement? _blue2PlayerStart;
    public Transizione? _backgroundAnimation;
    public AudioSource? _selectionTickAudio;
    public AudioSource? _selectionConfirmedAudio;
    /// <summary>Seconds: the least and the most the highlights run before one is chosen.</summary>
    public Vector2 _selectionDurationRange = new(1.5f, 2.5f);
    public float _scaleAnimationInitialSpeed = 0.05f;
    public float _scaleAnimationFinalSpeed = 0.01f;
    /// <summary>Seconds between the circles showing and the first highlight.</summary>
    public float _delayToStartScaleAnimation = 1f;
    /// <summary>Authoring switch: a four-seat draw whose result goes nowhere.</summary>
    public bool _testSelectionScreen;

    [NotAuthored] public float _animationTimer;
    [NotAuthored] public float _animationStep;
    [NotAuthored] public PlayerStartElement? _playerSelected;
    [NotAuthored] public bool _startedScaleAnimation;
    [NotAuthored] public List<PlayerStartElement> _players = new();

    Routine? routine;

    /// <summary>The circles of the draw in highlight order: the team seats in a team match, else by players count.</summary>
    public void ConfigurePlayers(int playersCount, bool playingTeamMatch)
    {
        _players.Clear();
        if (playersCount <= 0) return;
        if (playingTeamMatch)
        {
            Add(_redPlayerStart, _red2PlayerStart, _bluePlayerStart, _blue2PlayerStart);
            return;
        }
        Add(_redPlayerStart);
        if (playersCount > 3) Add(_yellowPlayerStart);
        Add(_bluePlayerStart);
        if (playersCount >= 3) Add(_greenPlayerStart);
    }

    /// <summary>Runs the draw with the circles already configured.</summary>
    public void StartSelection(Action<Player>? onPlayerSelected)
    {
        _animationTimer = 0f;
        _animationStep = 0f;
        routine = StartRoutine(SelectionCo(onPlayerSelected));
    }

    /// <summary>Ends a running draw without its callback and takes its screen away at once.</summary>
    public void Stop()
    {
        if (routine is not null) StopRoutine(routine);
        routine = null;
        _startedScaleAnimation = false;
        foreach (var element in All())
            if (element) element!.SceneObject.SetActive(false);
        if (_backgroundAnimation) _backgroundAnimation!.SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_testSelectionScreen)
        {
            _testSelectionScreen = false;
            ConfigurePlayers(4, false);
            StartSelection(null);
        }
        if (_startedScaleAnimation) _animationTimer += Time.DeltaTime;
    }

    IEnumerator SelectionCo(Action<Player>? onPlayerSelected)
    {
        if (_backgroundAnimation) _backgroundAnimation!.Appari();
        foreach (var element in _players)
        {
            element.Prepare();
            element.Show();
        }

        yield return Wait.Seconds(_delayToStartScaleAnimation);
        _startedScaleAnimation = true;

        float duration = GameRandom.Range(_selectionDurationRange.X, _selectionDurationRange.Y);
        int index = GameRandom.Range(0, _players.Count);
        while (true)
        {
            var element = _players[index];
            _animationStep = duration > 0f ? Math.Clamp(_animationTimer / duration, 0f, 1f) : 0f;
            float speed = _scaleAnimationInitialSpeed + _animationStep * (_scaleAnimationFinalSpeed - _scaleAnimationInitialSpeed);
            yield return element.GrowCo(speed);
            if (_selectionTickAudio) _selectionTickAudio!.Play();
            if (_animationStep >= 1f)
            {
                Choose(element);
                break;
            }
            yield return element.ShrinkCo(speed);
            index = (index + 1) % _players.Count;
        }

        _startedScaleAnimation = false;
        yield return _playerSelected!.SelectedCo();
        routine = null;
        onPlayerSelected?.Invoke(_playerSelected.GetPlayer());
        if (_selectionConfirmedAudio) _selectionConfirmedAudio!.Play();
        if (_backgroundAnimation) _backgroundAnimation!.Scompari(true);
    }

    void Choose(PlayerStartElement chosen)
    {
        _playerSelected = chosen;
        chosen.Transform.SetAsLastSibling();
        foreach (var other in _players)
            if (other != chosen) other.Hide();
    }

    void Add(params PlayerStartElement?[] elements)
    {
        foreach (var e in elements)
            if (e) _players.Add(e!);
    }

    IEnumerable<PlayerStartElement?> All() =>
        [_redPlayerStart, _bluePlayerStart, _yellowPlayerStart, _greenPlayerStart, _red2PlayerStart, _blue2PlayerStart];
}
