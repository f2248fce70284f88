namespace Velmora.Tovask;

public sealed partial class Bottone
{
    public void Attiva() => Attiva(false);

    /// <summary>Switches on whatever the current state: a repeat replays the animation, sound and event.</summary>
    public void Attiva(bool animazioneIstantantea)
    {
        attivo = true;
        interactable = true;
        if (inactiveButtonState) inactiveButtonState!.SetActive(false);
        Anima(TipoAnimazione.Attiva, animazioneIstantantea);
        Suona(Suono.TipoSuono.OnActivate);
        DebugPrint("OnAttiva");
        callback.onAttiva.Invoke();
    }

    public void Disattiva() => Disattiva(false);

    /// <summary>Switches off whatever the current state; a press in progress goes on until it is released.</summary>
    public void Disattiva(bool animazioneIstantantea)
    {
        attivo = false;
        interactable = false;
        if (inactiveButtonState) inactiveButtonState!.SetActive(true);
        Anima(TipoAnimazione.Disattiva, animazioneIstantantea);
        Suona(Suono.TipoSuono.OnDeactivate);
        DebugPrint("OnDisattiva");
        callback.onDisattiva.Invoke();
    }
}
