using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class Bottone
{
    [Serializable]
    public class ParametriSuono
    {
        public AudioClip? suono;
        public float pitch = 1f;
        /// <summary>The pitch varies by up to this much either way.</summary>
        public float randomPitch;
        /// <summary>0 to 2.</summary>
        public float volume = 1f;
    }

    /// <summary>The sound of each event.</summary>
    [Serializable]
    public class Suono
    {
        public enum TipoSuono
        {
            OnPress = 0,
            OnTap = 1,
            OnLongPress = 2,
            OnCancel = 3,
            OnActivate = 4,
            OnDeactivate = 5,
        }

        /// <summary>The editor's selector; nothing at run time reads it.</summary>
        public TipoSuono tipoSuonoSelezionato;
        public ParametriSuono onPress = new();
        public ParametriSuono onTap = new();
        public ParametriSuono onLongPress = new();
        public ParametriSuono onCancel = new();
        public ParametriSuono onActivate = new();
        public ParametriSuono onDeactivate = new();

        /// <summary>Any other value gives the press sound.</summary>
        public ParametriSuono PrendiParametriInBaseAlTipoSuono(TipoSuono tipo) => tipo switch
        {
            TipoSuono.OnTap => onTap,
            TipoSuono.OnLongPress => onLongPress,
            TipoSuono.OnCancel => onCancel,
            TipoSuono.OnActivate => onActivate,
            TipoSuono.OnDeactivate => onDeactivate,
            _ => onPress,
        };
    }
}
