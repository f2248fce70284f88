using System.Text.Json.Serialization;

namespace Velmora.Tovask;

public static partial class TovaskFramework
{
    /// <summary>One saved value under its key.</summary>
    [Serializable]
    public sealed class PacchettoSalvataggio<T>
    {
        public string? chiave;
        public T? valore;

        public PacchettoSalvataggio(string _chiave, T _valore)
        {
            chiave = _chiave;
            valore = _valore;
        }

        // For the JSON reader, which leaves a missing member at its default.
        [JsonConstructor]
        private PacchettoSalvataggio()
        {
        }
    }
}
