namespace Velmora.Tovask;

public static partial class TovaskFramework
{
    /// <summary>A date-time saved as a UTC file time: 100-nanosecond intervals since 1 January 1601 00:00 UTC.</summary>
    [Serializable]
    public struct JsonDateTime
    {
        public long value;

        public static implicit operator DateTime(JsonDateTime jdt) => DateTime.FromFileTimeUtc(jdt.value);

        /// <summary>A local date-time is converted to UTC first; an unspecified one is taken as UTC.</summary>
        public static implicit operator JsonDateTime(DateTime dt) => new() { value = dt.ToFileTimeUtc() };
    }
}
