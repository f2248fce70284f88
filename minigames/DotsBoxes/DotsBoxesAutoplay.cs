using System.Collections;
using Velmora.Engine;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>
/// Closes, one step at a time, every box that a capture leaves with three sides: each step draws the first
/// queued line, then queues each undrawn neighbour that is the missing side of a three-sided box.
/// </summary>
public class DotsBoxesAutoplay : Component
{
    /// <summary>Seconds of game time before each step.</summary>
    public float _delayBetweenPlays = 0.25f;
    [NotAuthored] public List<BoardLine> _lineQueueForAutoplay = new();
    [NotAuthored] public List<BoardBox> _boxQueueForAutoplay = new();
    [NotAuthored] public bool _autoplayIsExecuting;
    /// <summary>The seat's line colour, for the lines drawn here.</summary>
    [NotAuthored] public Color _currentLineColor;

    public event Action? OnAutoplayStarted;
    public event Action? OnAutoplayCompleted;

    public void AddLineToAutoplay(BoardLine line)
    {
        _lineQueueForAutoplay.Add(line);
        StartAutoplay();
    }

    public void AddBoxToAutoplay(BoardBox box) => _boxQueueForAutoplay.Add(box);

    public void StartAutoplay()
    {
        if (_autoplayIsExecuting) return;
        _autoplayIsExecuting = true;
        OnAutoplayStarted?.Invoke();
        ExecuteAutoplay();
    }

    public void ExecuteAutoplay() => StartRoutine(AutoplayRoutine());

    public void StopAutoplay()
    {
        _autoplayIsExecuting = false;
        OnAutoplayCompleted?.Invoke();
    }

    public void SetCurrentLineColor(Color color) => _currentLineColor = color;

    IEnumerator AutoplayRoutine()
    {
        do
        {
            yield return Wait.Seconds(_delayBetweenPlays);
            var line = _lineQueueForAutoplay[0];
            // Drawing it may close a box, which queues the seat's chosen line again.
            line.LineIsCompleted(_currentLineColor);
            foreach (var neighbour in line._lineConnections)
                if (!neighbour._isCompleted && IsMissingSide(neighbour) && !_lineQueueForAutoplay.Contains(neighbour))
                    _lineQueueForAutoplay.Add(neighbour);
            _lineQueueForAutoplay.Remove(line);
        }
        while (_lineQueueForAutoplay.Count > 0);
        StopAutoplay();
    }

    static bool IsMissingSide(BoardLine line)
    {
        foreach (var box in line._boxConnections)
            if (box._numberOfLinesCompleted == 3) return true;
        return false;
    }
}
