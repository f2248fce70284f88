using System.Collections;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// One background scene load whose activation waits for <see cref="AttivaScena"/>. It is never reset: a new
/// load needs a new loader.
/// </summary>
public sealed class CaricatoreSceneAsync
{
    // The engine loads a held scene up to this progress, then waits for leave to activate it.
    private const float ProgressoCaricata = 0.9f;

    private AsyncOperation? operazioneAsincrona;

    /// <summary>The load progress last read, 0 to 0.9.</summary>
    public float progresso;

    private bool scenaCaricata;

    /// <summary>True once the load has reached 0.9.</summary>
    public bool ScenaCaricata => scenaCaricata;

    /// <summary>
    /// Each frame <paramref name="callbackOnUpdate"/> receives the progress read the frame before (0 the first
    /// time), so it never sees the last one read.
    /// </summary>
    public IEnumerator RoutineCaricaScenaAsync(string nomeScena, bool attivaScenaAlCompletamento, bool additiva,
        Action? callbackOnCaricata, Action<float>? callbackOnUpdate)
    {
        yield return null;
        operazioneAsincrona = SceneManager.LoadSceneAsync(nomeScena, additiva ? LoadSceneMode.Additive : LoadSceneMode.Single);
        operazioneAsincrona.AllowSceneActivation = false;
        while (!operazioneAsincrona.IsDone && !scenaCaricata)
        {
            callbackOnUpdate?.Invoke(progresso);
            progresso = operazioneAsincrona.Progress;
            if (progresso >= ProgressoCaricata)
            {
                scenaCaricata = true;
                callbackOnCaricata?.Invoke();
                if (attivaScenaAlCompletamento) AttivaScena();
            }
            yield return null;
        }
    }

    /// <summary>Lets the loaded scene activate and calls <paramref name="callbackSuccesso"/>; before 0.9 only <paramref name="callbackFallimento"/>.</summary>
    public void AttivaScena(Action? callbackSuccesso = null, Action? callbackFallimento = null)
    {
        if (!scenaCaricata)
        {
            callbackFallimento?.Invoke();
            return;
        }
        operazioneAsincrona!.AllowSceneActivation = true;
        callbackSuccesso?.Invoke();
    }
}
