using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class ElementoGrafico
{
    /// <summary>One slot per graphic kind, in order of priority; after a search at most one is filled.</summary>
    public sealed class Componenti
    {
        public CanvasGroup? canvasGroup;
        public Graphic? graphic;
        public SpriteRenderer? spriteRenderer;
        public TextMesh? textMesh;

        /// <summary>A renderer whose colour lives in its material.</summary>
        public Renderer? renderer;

        public bool IsQualcunoPresente => canvasGroup || graphic || spriteRenderer || textMesh || renderer;

        /// <summary>The highest filled slot alone.</summary>
        public Componenti SoloIlPrimo()
        {
            if (canvasGroup) return new Componenti { canvasGroup = canvasGroup };
            if (graphic) return new Componenti { graphic = graphic };
            if (spriteRenderer) return new Componenti { spriteRenderer = spriteRenderer };
            if (textMesh) return new Componenti { textMesh = textMesh };
            if (renderer) return new Componenti { renderer = renderer };
            return new Componenti();
        }
    }
}
