using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>
/// Each statement's cycle: the texts slide in, the buttons open and the countdown runs; after a press or the
/// time-out the texts slide out and fade, and the next statement is drawn while they are off screen.
/// </summary>
public sealed partial class AnimationHandler : Component
{
    /// <summary>Positions count as reached within this distance.</summary>
    const float InPlaceTolerance = 0.00001f;
    /// <summary>The buttons open this long after the countdown starts fading in.</summary>
    const float ButtonsAfterCountdown = 0.1f;

    public MathQuizController? mathQuizController;
    public MathHandler? mathHandler;
    public MathButtonHandler? mathButtonHandler;
    public PlayerAnswerHandler[] playerAnswerHandler = [];
    public Text? timerText;
    public float timerMaxValue;
    public float timerDelay;
    public float countdownTimer;
    public float timerFadeDuration;
    public bool isTimerOn;
    public float delay;
    public float fadeOutAlphaValue;
    public float fadeOutDuration;
    public float fadeInDuration;
    public TipoCurvaAnimazione animationCurve;
    public Text? taskUpText;
    public Text? taskDownText;
    public Transform? taskUpFadeOutDestination;
    public Transform? taskUpFadeInDestination;
    public Transform? taskUpOriginalPosition;
    public Transform? taskDownFadeOutDestination;
    public Transform? taskDownFadeInDestination;
    public Transform? taskDownOriginalPosition;
    public ParticleSystem? correctAnswerEffect;
    public ParticleSystem? wrongAnswerEffect;
    public AudioClip? correctAnswerSound;
    public AudioClip? wrongAnswerSound;

    /// <summary>
    /// The statement on screen may be answered: from its opening until the first press or the time-out.
    /// The computer answers only then.
    /// </summary>
    public bool isStatementOpen;
    /// <summary>How many statements have opened so far.</summary>
    public int openedStatements;

    bool stopped;

    protected override void Update()
    {
        var level = mathQuizController;
        if (!level || !level!.inizializzato) return;
        if (level.vinto)
        {
            if (!stopped) StopCycle();
            return;
        }
        if (!isTimerOn) return;
        if (countdownTimer > timerDelay)
        {
            countdownTimer = Math.Max(0f, countdownTimer - Time.DeltaTime);
            UpdateTimer(countdownTimer);
        }
        else
        {
            isTimerOn = false;
            FadeOutObjectsAnimation();
        }
    }

    void StopCycle()
    {
        stopped = true;
        StopAllRoutines();
        isTimerOn = false;
        CloseStatement();
    }

    public void UpdateTimer(float value)
    {
        if (timerText) timerText!.Content = value.ToString("0");
    }

    /// <summary>Ends answering of the statement on screen.</summary>
    public void CloseStatement() => isStatementOpen = false;

    public void FadeOutObjectsAnimation()
    {
        if (stopped) return;
        isTimerOn = false;
        CloseStatement();
        mathButtonHandler!.DisableButtonInteraction();
        Leave(taskUpText!, taskUpFadeOutDestination!);
        Leave(taskDownText!, taskDownFadeOutDestination!);
        TovaskTween.Alpha(timerText, 0f, timerFadeDuration).SetCurvaAnimazione(animationCurve);
        StartRoutine(NextWhenOffScreen());
    }

    void Leave(Text text, Transform destination)
    {
        TovaskTween.Muovi(text.SceneObject, destination.Position, fadeOutDuration).SetCurvaAnimazione(animationCurve);
        TovaskTween.Alpha(text, fadeOutAlphaValue, fadeOutDuration).SetCurvaAnimazione(animationCurve);
    }

    IEnumerator NextWhenOffScreen()
    {
        yield return new WaitUntil(AreObjectOffScreen);
        mathHandler!.DefineNextOperation();
        TovaskTween.DelayedCall(SceneObject, ReturnToGameAreaAnimation, 0f);
    }

    public void ReturnToGameAreaAnimation()
    {
        if (stopped) return;
        TovaskTween.Muovi(taskUpText!.SceneObject, taskUpFadeInDestination!.Position, 0f);
        TovaskTween.Muovi(taskDownText!.SceneObject, taskDownFadeInDestination!.Position, 0f);
        StartRoutine(Arrive());
    }

    IEnumerator Arrive()
    {
        yield return new WaitUntil(() => !EffectsPlaying);
        Enter(taskUpText!, taskUpOriginalPosition!);
        Enter(taskDownText!, taskDownOriginalPosition!);
        yield return new WaitForSeconds(delay);
        StartRoutine(Open());
    }

    void Enter(Text text, Transform reading)
    {
        TovaskTween.Muovi(text.SceneObject, reading.Position, fadeInDuration).SetCurvaAnimazione(animationCurve);
        TovaskTween.Alpha(text, 1f, fadeInDuration).SetCurvaAnimazione(animationCurve);
    }

    IEnumerator Open()
    {
        countdownTimer = timerMaxValue;
        UpdateTimer(countdownTimer);
        yield return new WaitUntil(AreObjectsInPlace);
        ReopenAnswering();
        TovaskTween.Alpha(timerText, 1f, fadeInDuration).SetCurvaAnimazione(animationCurve);
        yield return new WaitForSeconds(ButtonsAfterCountdown);
        mathButtonHandler!.ActivateButtonInteraction();
    }

    /// <summary>Every seat may answer again, the computer may count, and the countdown runs.</summary>
    void ReopenAnswering()
    {
        foreach (var handler in playerAnswerHandler)
            if (handler) handler.canAnswer = true;
        if (playerAnswerHandler.Length > 0) mathQuizController!.canTap = true;
        isTimerOn = true;
        isStatementOpen = true;
        openedStatements++;
    }

    /// <summary>Both texts at their reading positions and no effect playing.</summary>
    public bool AreObjectsInPlace() =>
        At(taskUpText!, taskUpOriginalPosition!) && At(taskDownText!, taskDownOriginalPosition!) && !EffectsPlaying;

    /// <summary>Both texts at their leaving positions and no effect playing.</summary>
    public bool AreObjectOffScreen() =>
        At(taskUpText!, taskUpFadeOutDestination!) && At(taskDownText!, taskDownFadeOutDestination!) && !EffectsPlaying;

    static bool At(Text text, Transform place) => Vector3.Distance(text.Transform.Position, place.Position) <= InPlaceTolerance;

    bool EffectsPlaying => (correctAnswerEffect && correctAnswerEffect!.IsPlaying) || (wrongAnswerEffect && wrongAnswerEffect!.IsPlaying);
}
