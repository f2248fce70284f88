using Velmora.Engine;

namespace Velmora.Quillmates.Rane;

public partial class ControllerRane
{
    /// <summary>One spot of the pond where an insect may appear.</summary>
    public class PosizioneMosca
    {
        /// <summary>The insect on the spot, or none.</summary>
        public SceneObject? mosca;
        public Transform posizione;
        public bool occupata;

        public PosizioneMosca(Transform posizione)
        {
            this.posizione = posizione;
        }
    }
}
