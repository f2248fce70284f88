using Velmora.Engine;

namespace Velmora.Tovask;

public static partial class CurvaAnimazione
{
    /// <summary>
    /// A curve whose keys cannot change after construction: the presets are shared by every caller, so an
    /// edit by one would reshape everyone's animations. Reading and evaluating work as for any curve.
    /// </summary>
    public sealed class ReadOnlyAnimationCurve : AnimationCurve
    {
        private const string Messaggio = "Read-only!";

        public ReadOnlyAnimationCurve(params Keyframe[] keys) : base(keys)
        {
        }

        public override Keyframe[] Keys
        {
            get => base.Keys;
            set => throw new InvalidOperationException(Messaggio);
        }

        public override int AddKey(float time, float value) => throw new InvalidOperationException(Messaggio);

        public override int AddKey(Keyframe key) => throw new InvalidOperationException(Messaggio);

        public override int MoveKey(int index, Keyframe key) => throw new InvalidOperationException(Messaggio);

        public override void RemoveKey(int index) => throw new InvalidOperationException(Messaggio);
    }
}
