using System.Globalization;
using System.Text;
using Velmora.Engine;

namespace Velmora.Tovask;

// The condition language of scene texts: member tests and comparisons joined by '&' and '|', folded left to
// right with no precedence. Like the member lookup it reads, it is for authored text only.
public static partial class TovaskFramework
{
    public enum OperatoreLogico
    {
        AND = 0,
        OR = 1,
    }

    // Tried in this order, so "<=" is found before "<".
    private static readonly string[] operatoriConfronto = ["==", "!=", "<=", "<", ">=", ">"];

    private const string NessunaCondizione = "Controllo Condizione: nessuna condizione ricevuta!";

    public static bool ControllaCondizione(string? condizione, object? oggetto)
    {
        if (string.IsNullOrEmpty(condizione))
        {
            EngineLog.Warning(NessunaCondizione);
            return false;
        }
        string testo = Normalizza(condizione);
        if (testo.IndexOfAny(['&', '|']) < 0) return ControllaCondizioneSingola(testo, oggetto);

        // Every term is evaluated, warnings included, before the fold.
        var termini = testo.Split('&', '|');
        var risultati = termini.Select(t => ControllaCondizioneSingola(t, oggetto)).ToArray();
        bool risultato = risultati[0];
        int k = 1;
        foreach (char c in testo)
        {
            if (c is not ('&' or '|')) continue;
            risultato = ComparazioneLogica(risultato, risultati[k++], c == '|' ? OperatoreLogico.OR : OperatoreLogico.AND);
        }
        return risultato;
    }

    private static string Normalizza(string condizione)
    {
        var senzaSpazi = new StringBuilder(condizione.Length);
        foreach (char c in condizione)
            if (!char.IsWhiteSpace(c)) senzaSpazi.Append(c);
        return senzaSpazi.ToString().Replace("||", "|").Replace("&&", "&").Replace("()", "").Trim('|', '&');
    }

    private static bool ControllaCondizioneSingola(string condizione, object? oggetto)
    {
        if (condizione.Length == 0)
        {
            EngineLog.Warning(NessunaCondizione);
            return false;
        }
        string? operatore = operatoriConfronto.FirstOrDefault(condizione.Contains);
        if (operatore is null)
        {
            // Any number of '!' negates once.
            bool negata = condizione.Contains('!');
            bool valore = ConvertiInBooleana(SendMessage(negata ? condizione.Replace("!", "") : condizione, oggetto));
            return negata ? !valore : valore;
        }

        var parti = condizione.Split(operatore);
        string sinistro = parti[0], destro = parti[1];
        object? valoreSinistro = SendMessage(sinistro, oggetto);
        object? valoreDestro;
        if (valoreSinistro is Enum)
        {
            valoreSinistro = valoreSinistro.ToString();
            valoreDestro = Letterale(destro);
        }
        else if (destro.Length > 0 && char.IsAsciiDigit(destro[0]))
            valoreDestro = Numero(destro, valoreSinistro);
        else if (destro.StartsWith('"'))
            valoreDestro = Letterale(destro);
        else
            valoreDestro = SendMessage(destro, oggetto);

        // A side that gave nothing (its lookup has warned, or the number did not read) counts as another type.
        if (valoreSinistro is null || valoreDestro is null || valoreSinistro.GetType() != valoreDestro.GetType())
        {
            EngineLog.Warning("Controlla condizione: " + sinistro + " e " + destro + " sono tipo diverso!");
            return false;
        }
        return Confronta(valoreSinistro, valoreDestro, operatore);
    }

    private static string Letterale(string testo) => testo.StartsWith('"') ? testo.Replace("\"", "") : testo;

    // Read in the invariant culture whatever the device's, so "5.5" means the same everywhere; a text that
    // is not a whole number of the left side's type ("5.5" or "12f3" against an integer) reads as nothing.
    private static object? Numero(string testo, object? valoreSinistro)
    {
        if (testo.Contains('f')) testo = testo[..^1];
        return valoreSinistro switch
        {
            int when int.TryParse(testo, NumberStyles.None, CultureInfo.InvariantCulture, out int intero) => intero,
            float when float.TryParse(testo, NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out float reale) => reale,
            _ => null,
        };
    }

    private static bool Confronta(object sinistro, object destro, string operatore)
    {
        if (operatore is "==" or "!=")
        {
            // Texts and boxed values by value (a NaN equals a NaN), other objects by identity.
            bool uguali = sinistro.GetType().IsValueType || sinistro is string ? sinistro.Equals(destro) : ReferenceEquals(sinistro, destro);
            return operatore == "==" ? uguali : !uguali;
        }
        double? a = sinistro switch { int i => i, float f => f, _ => null };
        if (a is null)
        {
            EngineLog.Warning("Controlla condizione: valori non supportati!");
            return false;
        }
        double b = destro is int j ? j : (float)destro;
        return operatore switch
        {
            "<=" => a <= b,
            "<" => a < b,
            ">=" => a >= b,
            _ => a > b,
        };
    }

    private static bool ComparazioneLogica(bool valoreUno, bool valoreDue, OperatoreLogico operatoreLogico) => operatoreLogico switch
    {
        OperatoreLogico.AND => valoreUno && valoreDue,
        OperatoreLogico.OR => valoreUno || valoreDue,
        _ => false,
    };

    /// <summary>Nothing is false; booleans, integers, floats and texts by their value (NaN counts as not 0); anything else is true.</summary>
    public static bool ConvertiInBooleana(object? var) => var switch
    {
        null => false,
        bool b => b,
        int i => i != 0,
        float f => f != 0f,
        string s => s.Length > 0,
        _ => true,
    };
}
