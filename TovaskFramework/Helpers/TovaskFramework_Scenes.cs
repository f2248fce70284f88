using Velmora.Engine;

namespace Velmora.Tovask;

public static partial class TovaskFramework
{
    /// <summary>Loads the scene at the start of the next frame, beside the loaded ones when additive, else in their place.</summary>
    public static void CaricaScena(string nomeScena, bool additiva = false)
        => SceneManager.LoadScene(nomeScena, additiva ? LoadSceneMode.Additive : LoadSceneMode.Single);

    /// <summary>Starts unloading a loaded scene in the background; a scene that is not loaded is only warned about.</summary>
    public static void UnloadScena(string nomeScena)
    {
        if (SceneManager.GetSceneByName(nomeScena) is null)
        {
            EngineLog.Warning("SceneManager: non posso eliminare una scena non caricata!");
            return;
        }
        SceneManager.UnloadSceneAsync(nomeScena);
    }

    /// <summary>
    /// Starts loading the scene with its activation held back, in a routine on <paramref name="chiamante"/> (which
    /// stops with it), and gives the loader at once; none outside play mode.
    /// </summary>
    public static CaricatoreSceneAsync? CaricaScenaAsync(string nomeScena, Component chiamante, bool attivaScenaAlCompletamento = false,
        bool additiva = false, Action? callbackOnCaricata = null, Action<float>? callbackOnUpdate = null)
    {
        if (!Application.IsPlaying)
        {
            EngineLog.Warning("Carica scena async: Vai in Play mode!");
            return null;
        }
        var caricatore = new CaricatoreSceneAsync();
        chiamante.StartRoutine(caricatore.RoutineCaricaScenaAsync(nomeScena, attivaScenaAlCompletamento, additiva, callbackOnCaricata, callbackOnUpdate));
        return caricatore;
    }
}
