/*
 * Plays one sabre by computer: a judged item arms a reaction timer, Update advances it while the
 * CPU is active, and when it runs out the sabre is pressed through ExecuteInteraction.
 * SetItemRecognition is the way in for a new item and ends in Pending, which arms or clears the
 * timer. Configure and SetDifficulty belong before the first item: without a sabre no press goes
 * out, and _currentReactionTime is worked out only when the difficulty is set.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Duell;

/// <summary>
/// The computer's blue sabre in a one-person match. Its strength (0 to 1) shortens its reaction time and
/// raises its chance to judge an item right; both are fed by the level controller. Times in seconds.
/// </summary>
public class SaberCPU : Component
{
    [NotAuthored] public Difficolta _difficulty;
    [NotAuthored] public float _difficultyCalculated;
    public bool _useItemRecognition;
    /// <summary>(at strength 0, at strength 1) chance of judging an item right.</summary>
    public Vector2 _recognitionPercentageOnEasy;
    public Vector2 _recognitionPercentageOnMedium;
    public Vector2 _recognitionPercentageOnHard;
    public bool _cutAnythingWhenIncorrect;
    public float _slowestReactionTime = 1f;
    public float _fastestReactionTime;
    public bool _applyRandomnessToReaction;
    public float _randomReactionTimeInterval = 0.1f;
    [NotAuthored] public bool _recognitionIsCorrect;
    [NotAuthored] public float _recognitionValueSorted;
    [NotAuthored] public float _currentReactionTime;
    [NotAuthored] public SaberController? _saberController;
    [NotAuthored] public bool _cpuActive;
    [NotAuthored] public bool _shouldCutItem;
    [NotAuthored] public bool _startReactionTime;
    [NotAuthored] public float _reactionTimer;

    protected override void Update()
    {
        if (!_cpuActive || !_startReactionTime) return;
        _reactionTimer += Time.DeltaTime;
        if (_reactionTimer >= _currentReactionTime) ExecuteCutAction();
    }

    public void Configure(SaberController saber) => _saberController = saber;

    public void SetActive(bool active) => _cpuActive = active;

    public void SetDifficulty(Difficolta difficulty, float calculated)
    {
        _difficulty = difficulty;
        _difficultyCalculated = calculated;
        ProcessReactionTime();
    }

    /// <summary>
    /// The result is kept until the next call, so the random offset is drawn once per call and not
    /// per item. With slowest 1, fastest 0.2 and strength 0.5 the time is 0.6; an interval of 0.1
    /// then spreads it over 0.5 to 0.7. A result of zero or less swings at the next active Update.
    /// </summary>
    public void ProcessReactionTime()
    {
        float t = _slowestReactionTime + (_fastestReactionTime - _slowestReactionTime) * Math.Clamp(_difficultyCalculated, 0f, 1f);
        if (_applyRandomnessToReaction)
            t += 2f * _randomReactionTimeInterval * GameRandom.Value - _randomReactionTimeInterval;
        _currentReactionTime = t;
    }

    /// <summary>Judges the new item (<see cref="_shouldCutItem"/> set): right with the difficulty's chance at this strength.</summary>
    public void ProcessItemRecognition()
    {
        var range = _difficulty switch
        {
            Difficolta.Hard => _recognitionPercentageOnHard,
            Difficolta.Medium => _recognitionPercentageOnMedium,
            Difficolta.Easy => _recognitionPercentageOnEasy,
            _ => Vector2.Zero,
        };
        // A pair of (0.5, 0.9) at strength 0.25 gives a chance of 0.6.
        _recognitionValueSorted = range.X + (range.Y - range.X) * Math.Clamp(_difficultyCalculated, 0f, 1f);
        _recognitionIsCorrect = GameRandom.Value <= _recognitionValueSorted;
        if (_recognitionIsCorrect) RecognizeCorrectItem();
        else RecognizeIncorrectItem();
    }

    public void SetItemRecognition(bool isCuttable)
    {
        // Must be stored before judging, because both Recognize methods read it.
        _shouldCutItem = isCuttable;
        if (_useItemRecognition) ProcessItemRecognition();
        else RecognizeCorrectItem();
    }

    public void RecognizeCorrectItem() => Pending(_shouldCutItem);

    /// <summary>
    /// A misjudged cuttable item is let pass unless _cutAnythingWhenIncorrect is set; a misjudged
    /// uncuttable one is swung at either way.
    /// </summary>
    public void RecognizeIncorrectItem() => Pending(_cutAnythingWhenIncorrect || !_shouldCutItem);

    public void CutItem() => Pending(true);

    public void WaitNewItem() => Pending(false);

    void Pending(bool swing)
    {
        _startReactionTime = swing;
        _reactionTimer = 0f;
    }

    /// <summary>Swings exactly as a press of blue's button would.</summary>
    void ExecuteCutAction()
    {
        // Cleared before the press, so a new swing armed in response to it is not wiped. If the
        // sabre is still moving, the swing is dropped, not retried.
        _reactionTimer = 0f;
        _startReactionTime = false;
        if (_saberController && !_saberController!._saberIsAnimating) _saberController.ExecuteInteraction();
    }
}
