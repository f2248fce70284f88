/*
 * Parses a version text into three numbers and compares versions by them. The constructor sends
 * each part through Numero and rebuilds the text from the results, so ToString and Stampa give a
 * normalised form: "1.2" comes out as "1.2.0". The comparison operators, and through == also
 * Equals, rest on Confronta, while GetHashCode uses the same three numbers.
 */
using System.Globalization;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A version text major.minor.hotfix as three numbers, ordered by major, then minor, then hotfix. A part
/// that is no whole number counts 0 after a warning; parts past the third are ignored.
/// </summary>
public sealed class Versione
{
    private const string AvvisoFormato = "VERSIONE: Devi nominare la versione dello script in formato 1.0.0";

    public string stringaVersione = "";
    public int majorVersion;
    public int minorVersion;
    public int hotfixVersion;

    public Versione(string stringa)
    {
        // Null becomes an empty text, and Split still returns one part for it, so parti[0] exists;
        // that part fails to parse, which gives 0.0.0 and one warning.
        string[] parti = (stringa ?? "").Trim().Split('.');
        majorVersion = Numero(parti[0]);
        if (parti.Length > 1) minorVersion = Numero(parti[1]);
        if (parti.Length > 2) hotfixVersion = Numero(parti[2]);
        stringaVersione = string.Create(CultureInfo.InvariantCulture, $"{majorVersion}.{minorVersion}.{hotfixVersion}");
    }

    private static int Numero(string parte)
    {
        if (int.TryParse(parte, NumberStyles.Integer, CultureInfo.InvariantCulture, out int numero)) return numero;
        EngineLog.Warning(AvvisoFormato);
        return 0;
    }

    public override string ToString() => stringaVersione;

    public void Stampa() => EngineLog.Info(stringaVersione);

    // With null the orderings answer false instead of throwing, and only null equals null.
    private static int Confronta(Versione? uno, Versione? due)
    {
        // ReferenceEquals and "is null" bypass the overloaded ==, which itself calls Confronta and
        // would recurse without end.
        if (ReferenceEquals(uno, due)) return 0;
        if (uno is null) return -1;
        if (due is null) return 1;
        int major = uno.majorVersion.CompareTo(due.majorVersion);
        if (major != 0) return major;
        int minor = uno.minorVersion.CompareTo(due.minorVersion);
        return minor != 0 ? minor : uno.hotfixVersion.CompareTo(due.hotfixVersion);
    }

    public static bool operator >(Versione? uno, Versione? due) => uno is not null && due is not null && Confronta(uno, due) > 0;

    public static bool operator <(Versione? uno, Versione? due) => uno is not null && due is not null && Confronta(uno, due) < 0;

    /// <summary>
    /// Two nulls count as equal, so null &gt;= null is true; one null against a version is false.
    /// </summary>
    public static bool operator >=(Versione? uno, Versione? due) => uno > due || uno == due;

    public static bool operator <=(Versione? uno, Versione? due) => uno < due || uno == due;

    public static bool operator ==(Versione? uno, Versione? due) => Confronta(uno, due) == 0;

    public static bool operator !=(Versione? uno, Versione? due) => !(uno == due);

    public override bool Equals(object? oggettoDaComparare) => oggettoDaComparare is Versione altra && this == altra;

    /// <summary>
    /// Equal versions hash alike; changing a number while the object sits in a hash set makes it
    /// unfindable there.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(majorVersion, minorVersion, hotfixVersion);
}
