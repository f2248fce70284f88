using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class Scritta
{
    /// <summary>One slot per text kind; a search fills every kind the object carries.</summary>
    public sealed class Componenti
    {
        public TextMesh? textMesh;

        /// <summary>The interface text (its rich-text tags included).</summary>
        public Text? text;

        public bool IsQualcunoPresente => textMesh || text;
    }
}
