using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class Bottone
{
    public partial class Elemento
    {
        /// <summary>The timing and curve of each kind of animation of one part.</summary>
        [Serializable]
        public class Animazione
        {
            /// <summary>The editor's selector; nothing at run time reads it.</summary>
            public TipoAnimazione animazioneDaModificare;
            public ParametriAnimazione onPress = new(0f, 0.2f, CurvaAnimazione.BackOut());
            public ParametriAnimazione onRelease = new(0f, 0.2f, CurvaAnimazione.BackOut());
            public ParametriAnimazione onCancel = new(0f, 0.5f, CurvaAnimazione.Logaritmica());
            public ParametriAnimazione onActivate = new(0f, 0.2f, CurvaAnimazione.BackOut());
            public ParametriAnimazione onDeactivate = new(0f, 0.2f, CurvaAnimazione.Logaritmica());

            /// <summary>Any other value gives the press parameters.</summary>
            public ParametriAnimazione PrendiParametriInBaseAlTipoAnimazione(TipoAnimazione tipo) => tipo switch
            {
                TipoAnimazione.Rilascia => onRelease,
                TipoAnimazione.Cancella => onCancel,
                TipoAnimazione.Attiva => onActivate,
                TipoAnimazione.Disattiva => onDeactivate,
                _ => onPress,
            };
        }

        /// <summary>Absolute local scale, or the graphic's rectangle (width, height, 0) with <see cref="usaRectTransform"/>.</summary>
        [Serializable]
        public class Scala : Animazione
        {
            public bool usaRectTransform;
            public Vector3 valorePremuto = new(1.2f, 1.2f, 1.2f);
            public Vector3 valoreDisattivato = new(0.8f, 0.8f, 0.8f);
            public Vector3 valoreIniziale;
        }

        /// <summary>Offsets from the initial local position.</summary>
        [Serializable]
        public class Movimento : Animazione
        {
            public Vector3 valorePremuto;
            public Vector3 valoreDisattivato;
            public Vector3 valoreIniziale;
        }

        /// <summary>Absolute local Euler angles, degrees.</summary>
        [Serializable]
        public class Rotazione : Animazione
        {
            public Vector3 valorePremuto;
            public Vector3 valoreDisattivato;
            public Vector3 valoreIniziale;
        }

        /// <summary>Absolute colour of the graphic.</summary>
        [Serializable]
        public class Colore : Animazione
        {
            public Color valorePremuto = new(1f, 1f, 1f, 1f);
            public Color valoreDisattivato = new(0.5f, 0.5f, 0.5f, 1f);
            // White until read from the graphic or stored with the element.
            public Color valoreIniziale = new(1f, 1f, 1f, 1f);
        }
    }
}
