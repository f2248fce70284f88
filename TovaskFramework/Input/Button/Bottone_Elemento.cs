using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class Bottone
{
    /// <summary>One animated object of the button, with its optional scale, movement, rotation and colour parts.</summary>
    [Serializable]
    public partial class Elemento
    {
        /// <summary>For the editor's list.</summary>
        public string nome = string.Empty;
        public SceneObject? sceneObject;
        /// <summary>Target of colour animations and of rectangle sizing.</summary>
        public Graphic? graphic;
        public bool SCALA;
        public Scala scala = new();
        public bool MOVIMENTO;
        public Movimento movimento = new();
        public bool ROTAZIONE;
        public Rotazione rotazione = new();
        public bool COLORE;
        public Colore colore = new();

        public Elemento()
        {
        }

        /// <summary>The initial colour is not read: it stays the one stored with the element.</summary>
        public Elemento(SceneObject sceneObject)
        {
            this.sceneObject = sceneObject;
            AggiornaGraphicElemento();
        }

        public bool ComponenteGraficoMancante => !graphic;

        public bool ComponenteSceneObjectMancante => !sceneObject;

        /// <summary>Re-reads the name, the graphic and the initial values but the colour.</summary>
        public void AggiornaGraphicElemento()
        {
            if (!sceneObject) return;
            nome = sceneObject!.Name;
            graphic = sceneObject.GetComponent<Graphic>();
            PrendiValoriIniziali(false);
        }

        /// <summary>Reads where the element rests; the colour only when <paramref name="isAttivo"/> and a graphic exists.</summary>
        public void PrendiValoriIniziali(bool isAttivo)
        {
            if (!sceneObject) return;
            var trans = sceneObject!.Transform;
            if (scala.usaRectTransform && graphic)
            {
                var size = graphic!.RectTransform.Rect.size;
                scala.valoreIniziale = new Vector3(size.X, size.Y, 0f);
            }
            else scala.valoreIniziale = trans.LocalScale;
            movimento.valoreIniziale = trans.LocalPosition;
            rotazione.valoreIniziale = trans.LocalEulerAngles;
            if (isAttivo && graphic) colore.valoreIniziale = graphic!.Color;
        }
    }
}
