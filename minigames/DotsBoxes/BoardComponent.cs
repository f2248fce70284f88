using Velmora.Engine;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>
/// A piece of the grid: a line or a box. The links are authored when the board is built; the two
/// operations that add them keep a box and its sides linked both ways.
/// </summary>
public class BoardComponent : Component
{
    /// <summary>The drawn line or the box fill.</summary>
    public SpriteRenderer? _componentSprite;
    public int _rowID;
    public int _columnID;
    public bool _isCompleted;
    /// <summary>A box's four sides; a line's neighbours (the lines sharing a box with it).</summary>
    public List<BoardLine> _lineConnections = new();
    /// <summary>The one or two boxes a line borders; empty for a box.</summary>
    public List<BoardBox> _boxConnections = new();

    public int RowID => _rowID;

    public int ColumnID => _columnID;

    public bool IsCompleted => _isCompleted;

    public List<BoardLine> LineConnections => _lineConnections;

    public List<BoardBox> BoxConnections => _boxConnections;

    public virtual void AddLineConnection(BoardLine? line)
    {
        if (line is null || _lineConnections.Contains(line)) return;
        _lineConnections.Add(line);
        line.AddBoxConnection(this as BoardBox);
    }

    public virtual void AddBoxConnection(BoardBox? box)
    {
        if (box is null || _boxConnections.Contains(box)) return;
        _boxConnections.Add(box);
        box.AddLineConnection(this as BoardLine);
    }

    public virtual void SetBoardID(int rowID, int columnID)
    {
        _rowID = rowID;
        _columnID = columnID;
    }
}
