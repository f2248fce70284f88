using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// One seat's victory panel on the match screen: particles for a winner, a background in the seat's colour
/// (or the not-playing colour), the medal of its place and the winner's text. It lives for the whole run and
/// registers with the match host at its first frame.
/// </summary>
public sealed class GameVictoryView : Component
{
    public Player player;
    /// <summary>The panel's rectangle within the view's own frame.</summary>
    public RectTransform? _victoryCorner;
    public SceneObject? _victoryText;
    public Image? _victoryBackground;
    public GameVictoryMedal? _victoryMedal;
    public List<SceneObject?> _victoryParticles = [];
    public Color _backgroundColorNotPlaying = new(0.36f, 0.37f, 0.42f);

    /// <summary>The background image's own colour, read at the first frame.</summary>
    [NotAuthored] public Color _backgroundColor;
    [NotAuthored] public int _currentPosition;

    protected override void Start()
    {
        if (_victoryBackground) _backgroundColor = _victoryBackground!.Color;
        GameView.instance?.InitVictoryView(this);
    }

    public void ShowVictoryParticles()
    {
        SetActive(_victoryCorner, true);
        foreach (var particles in _victoryParticles) SetActive(particles, true);
    }

    public void ShowVictoryScreen() => ShowPanel(_backgroundColor);

    public void ShowNotPlaying() => ShowPanel(_backgroundColorNotPlaying);

    public void ShowVictoryMedal(int position)
    {
        _currentPosition = position;
        if (!_victoryMedal) return;
        _victoryMedal!.ConfigureMedal(position);
        _victoryMedal.SceneObject.SetActive(true);
        _victoryMedal.Animate();
    }

    public void ShowVictoryText() => SetActive(_victoryText, true);

    public void Hide()
    {
        SetActive(_victoryCorner, false);
        SetActive(_victoryBackground, false);
        SetActive(_victoryMedal, false);
        SetActive(_victoryText, false);
        foreach (var particles in _victoryParticles) SetActive(particles, false);
    }

    public void SetScreenCornerLayout() => SetLayout(new(0.5f, 0f), new(1f, 0.5f), new(0f, 1f), Vector2.Zero, 1f);

    public void SetScreenHalfLayout() => SetLayout(Vector2.Zero, new(1f, 0.5f), new(0.5f, 1f), Vector2.Zero, 1f);

    public void SetScreenFullLayout() => SetLayout(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0.5f, 0.5f), 1.7f);

    void ShowPanel(Color background)
    {
        if (_victoryBackground) _victoryBackground!.Color = background;
        SetActive(_victoryBackground, true);
        SetActive(_victoryCorner, true);
    }

    void SetLayout(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, float medalScale)
    {
        if (_victoryCorner)
        {
            _victoryCorner!.AnchorMin = anchorMin;
            _victoryCorner.AnchorMax = anchorMax;
            _victoryCorner.Pivot = pivot;
            _victoryCorner.AnchoredPosition = anchoredPosition;
        }
        if (_victoryMedal) _victoryMedal!.Transform.LocalScale = new Vector3(medalScale);
    }

    static void SetActive(Component? part, bool active) => SetActive(part ? part!.SceneObject : null, active);

    static void SetActive(SceneObject? part, bool active)
    {
        if (part) part!.SetActive(active);
    }
}
