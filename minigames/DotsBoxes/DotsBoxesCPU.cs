using System.Collections;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>
/// The computer's blue seat. It looks only at the box it picks: by chance it takes a three-sided box, by
/// chance it avoids feeding a two-sided one, then prefers boxes with fewer sides; a side it draws may hand
/// the next box to its opponent.
/// </summary>
public class DotsBoxesCPU : Component
{
    public float _findThreeLinerPercentageOnHard;
    public float _findThreeLinerPercentageOnNormal;
    public float _findThreeLinerPercentageOnEasy;
    public float _avoidTwoLinerPercentageOnHard;
    public float _avoidTwoLinerPercentageOnNormal;
    public float _avoidTwoLinerPercentageOnEasy;
    /// <summary>Seconds of game time before each move.</summary>
    public float _delayToStartTurnOnHard;
    public float _delayToStartTurnOnNormal;
    public float _delayToStartTurnOnEasy;
    [NotAuthored] public List<BoardBox> _boardBoxes = new();
    [NotAuthored] public Difficolta _difficulty;

    public void StartTurnCPU() => StartRoutine(StartPlayRoutine());

    public void SetBoardBoxes(List<BoardBox> boxes) => _boardBoxes = boxes;

    public void SetDifficulty(Difficolta difficulty) => _difficulty = difficulty;

    public IEnumerator StartPlayRoutine()
    {
        // A difficulty outside the three makes no move.
        if (_difficulty is not (Difficolta.Easy or Difficolta.Medium or Difficolta.Hard)) yield break;
        var (delay, findThreeLiner, avoidTwoLiner) = _difficulty switch
        {
            Difficolta.Hard => (_delayToStartTurnOnHard, _findThreeLinerPercentageOnHard, _avoidTwoLinerPercentageOnHard),
            Difficolta.Medium => (_delayToStartTurnOnNormal, _findThreeLinerPercentageOnNormal, _avoidTwoLinerPercentageOnNormal),
            _ => (_delayToStartTurnOnEasy, _findThreeLinerPercentageOnEasy, _avoidTwoLinerPercentageOnEasy),
        };
        yield return Wait.Seconds(delay);
        ExecuteTurnSequence(findThreeLiner, avoidTwoLiner);
    }

    /// <summary>Draws r1, r2, r3 from 0 to 1, then plays the first rule that applies and finds a box.</summary>
    public void ExecuteTurnSequence(float findThreeLinerPercentage, float avoidTwoLinerPercentage)
    {
        float r1 = GameRandom.Range(0f, 1f);
        float r2 = GameRandom.Range(0f, 1f);
        float r3 = GameRandom.Range(0f, 1f);
        if (r1 <= findThreeLinerPercentage && FindBoxWithNumberOfLinesCompleted(3)) return;
        if (r2 > avoidTwoLinerPercentage && FindBoxWithNumberOfLinesCompleted(2)) return;
        if (r3 <= 0.5f && FindBoxWithNumberOfLinesCompleted(1)) return;
        if (FindBoxWithNumberOfLinesCompleted(0)) return;
        FindValidRandomBox();
    }

    /// <returns>Whether a box with exactly that many sides was found (and one of them played).</returns>
    public bool FindBoxWithNumberOfLinesCompleted(int numberOfLines) =>
        PlayOneOf(_boardBoxes.Where(box => box._numberOfLinesCompleted == numberOfLines).ToList());

    public void FindValidRandomBox() => PlayOneOf(_boardBoxes.Where(box => !box._isCompleted).ToList());

    /// <summary>One of the box's undrawn sides, chosen as a person's lift would choose it.</summary>
    public virtual void SelectBoxToPlay(BoardBox box)
    {
        var line = TovaskFramework.RandomElemento(box._lineConnections.Where(side => !side._isCompleted).ToList());
        if (line && line!._inputIsActive) line.LineIsTouched();
    }

    bool PlayOneOf(List<BoardBox> boxes)
    {
        if (boxes.Count == 0) return false;
        SelectBoxToPlay(TovaskFramework.RandomElemento(boxes)!);
        return true;
    }
}
