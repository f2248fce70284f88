using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>One line between two neighbouring dots: invisible until drawn, chosen by a lift over its touch area.</summary>
public class BoardLine : BoardComponent
{
    public BoardLineTrigger? _lineTrigger;
    /// <summary>Shows the line when it is drawn.</summary>
    public Transizione? _spriteAnimation;
    /// <summary>Where a seat's keys step their finger to; let go of once the line is drawn, so the steps skip it.</summary>
    public Touchable? _stepTarget;

    /// <summary>The line may still be chosen.</summary>
    [NotAuthored] public bool _inputIsActive;

    /// <summary>The line is chosen by the seat to play.</summary>
    public event Action<BoardLine>? OnLineTouched;

    /// <summary>The line has been drawn.</summary>
    public event Action<BoardLine>? OnLineCompleted;

    protected override void Start()
    {
        _inputIsActive = true;
        if (_lineTrigger) _lineTrigger!.OnTouchTrigger += OnTouchTrigger;
        if (_componentSprite) _componentSprite!.Transform.LocalScale = Vector3.Zero;
    }

    public void OnTouchTrigger() => LineIsTouched();

    public void LineIsTouched()
    {
        if (_inputIsActive) OnLineTouched?.Invoke(this);
    }

    /// <summary>Draws the line in the colour and tells its boxes; a drawn line stays as it is.</summary>
    public void LineIsCompleted(Color lineColor)
    {
        if (_isCompleted) return;
        MarkDrawn(lineColor);
        if (_spriteAnimation) _spriteAnimation!.Appari();
        OnLineCompleted?.Invoke(this);
    }

    /// <summary>Drawn and not choosable in the colour, without animation or event.</summary>
    public void LineIsStatic(Color lineColor) => MarkDrawn(lineColor);

    void MarkDrawn(Color lineColor)
    {
        _isCompleted = true;
        _inputIsActive = false;
        if (_componentSprite) _componentSprite!.Color = lineColor;
        if (_stepTarget) _stepTarget!.Enabled = false;
    }
}
