using Velmora.Engine;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>The colour of older lines, and per seat colour the colours of its new line, its boxes and the background of its turn.</summary>
public class DotsBoxesColors : Component
{
    public Color _lineStaticColor;
    public Color _redLineColor;
    public Color _redBoxColor;
    public Color _redBackgroundColor;
    public Color _blueLineColor;
    public Color _blueBoxColor;
    public Color _blueBackgroundColor;
    public Color _greenLineColor;
    public Color _greenBoxColor;
    public Color _greenBackgroundColor;
    public Color _yellowLineColor;
    public Color _yellowBoxColor;
    public Color _yellowBackgroundColor;

    /// <summary>The second seats of the teams take their team's colours; a value outside the seats gives transparent black.</summary>
    public void UpdateColorsForPlayer(Giocatore giocatore, out Color lineColor, out Color boxColor, out Color backgroundColor)
    {
        (lineColor, boxColor, backgroundColor) = (int)giocatore switch
        {
            (int)Giocatore.BLU or (int)Giocatore.BLUE2 => (_blueLineColor, _blueBoxColor, _blueBackgroundColor),
            (int)Giocatore.GREEN => (_greenLineColor, _greenBoxColor, _greenBackgroundColor),
            (int)Giocatore.YELLOW => (_yellowLineColor, _yellowBoxColor, _yellowBackgroundColor),
            (int)Giocatore.ROSSO or (int)Giocatore.RED2 => (_redLineColor, _redBoxColor, _redBackgroundColor),
            _ => (Transparent, Transparent, Transparent),
        };
    }

    public Color GetLineStaticColor() => _lineStaticColor;

    static readonly Color Transparent = new(0f, 0f, 0f, 0f);
}
