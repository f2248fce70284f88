using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>One box of the grid: it counts its drawn sides and is closed by the fourth.</summary>
public class BoardBox : BoardComponent
{
    /// <summary>Shows the fill when the box is closed.</summary>
    public Transizione? _spriteAnimation;
    public int _numberOfLinesCompleted;

    /// <summary>The fourth side was drawn.</summary>
    public event Action<BoardBox>? OnBoxCompleted;

    public int NumberOfLinesCompleted => _numberOfLinesCompleted;

    protected override void Start()
    {
        if (_componentSprite) _componentSprite!.Transform.LocalScale = Vector3.Zero;
        foreach (var side in _lineConnections)
            side.OnLineCompleted += OnLineCompleted;
    }

    public void OnLineCompleted(BoardLine boardLine)
    {
        if (_isCompleted) return;
        _numberOfLinesCompleted++;
        if (_numberOfLinesCompleted != 4) return;
        _isCompleted = true;
        OnBoxCompleted?.Invoke(this);
    }

    public void SetIsCompleted(Color boxColor)
    {
        _isCompleted = true;
        if (_componentSprite) _componentSprite!.Color = boxColor;
        if (_spriteAnimation) _spriteAnimation!.Appari();
    }
}
