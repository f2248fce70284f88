using System.Globalization;
using System.Reflection;
using Velmora.Engine;

namespace Velmora.Tovask;

// Reading a value out of a live object by a member path such as "Punteggio.giocatore.punti".
// Only texts authored in scenes and templates may reach this: it calls any parameterless method and
// reads any field, private ones included, so downloaded or typed-in text must never be passed here.
public static partial class TovaskFramework
{
    private const BindingFlags MembriCercati =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>The value the member path leads to from <paramref name="destinatario"/>; nothing, after a warning, when the path fails.</summary>
    public static object? SendMessage(string? nomeEvento, object? destinatario = null)
        => Percorri(nomeEvento, destinatario, out var valore, out var nome) ? ConvertiGeneric<object>(valore, nome) : null;

    /// <summary>The value converted to <typeparamref name="T"/>; nothing when it cannot be.</summary>
    public static T? SendMessage<T>(string? nomeEvento, object? destinatario = null)
        => Percorri(nomeEvento, destinatario, out var valore, out var nome) ? ConvertiGeneric<T>(valore, nome) : default;

    private static bool Percorri(string? nomeEvento, object? destinatario, out object? valore, out string nome)
    {
        valore = null;
        nome = nomeEvento ?? "";
        if (string.IsNullOrEmpty(nomeEvento))
        {
            EngineLog.Warning("SendMessage: inserisci un nome al campo da cercare!");
            return false;
        }
        if (!nomeEvento.Contains('.'))
        {
            if (destinatario is null)
            {
                EngineLog.Warning("SendMessage: campo non trovato! " + nomeEvento);
                return false;
            }
            return PrendiValore(destinatario.GetType(), nomeEvento, destinatario, out valore);
        }

        var parti = nomeEvento.Split('.');
        nome = parti[^1];
        object? corrente;
        Type tipo;
        int primoCampo;
        if (TipoComponente(parti[0]) is { } tipoComponente)
        {
            corrente = PrimaIstanzaViva(tipoComponente);
            if (corrente is null)
            {
                EngineLog.Warning("SendMessage: non trovo istanze di  " + tipoComponente.Name);
                return false;
            }
            tipo = tipoComponente;
            primoCampo = 1;
        }
        else if (destinatario is null)
        {
            EngineLog.Warning("SendMessage: stai chiamando un evento di un istanza senza aver passato un object " + nomeEvento);
            return false;
        }
        else
        {
            corrente = destinatario;
            tipo = destinatario.GetType();
            primoCampo = 0;
        }

        for (int i = primoCampo; i < parti.Length - 1; i++)
        {
            if (!LeggiCampo(tipo, parti[i], corrente, out corrente)) return false;
            if (corrente is not null) tipo = corrente.GetType();
        }
        return PrendiValore(tipo, nome, corrente, out valore);
    }

    /// <summary>A parameterless method of that name, else a field, on the type, then on its direct base type.</summary>
    private static bool PrendiValore(Type tipo, string nome, object? oggetto, out object? valore)
    {
        valore = null;
        foreach (var cercato in new[] { tipo, tipo.BaseType })
        {
            if (cercato is null) continue;
            if (Metodo(cercato, nome) is { } metodo)
            {
                valore = Chiama(metodo, oggetto);
                return true;
            }
            if (cercato.GetField(nome, MembriCercati) is { } campo)
            {
                valore = Leggi(campo, oggetto);
                return true;
            }
        }
        EngineLog.Warning("SendMessage: non trovo nè metodi nè variabili chiamate :" + nome + " in " + tipo.Name);
        return false;
    }

    // The middle parts of a path name fields only.
    private static bool LeggiCampo(Type tipo, string nome, object? oggetto, out object? valore)
    {
        valore = null;
        var campo = tipo.GetField(nome, MembriCercati) ?? tipo.BaseType?.GetField(nome, MembriCercati);
        if (campo is null)
        {
            EngineLog.Warning("SendMessage: non trovo nè metodi nè variabili chiamate :" + nome + " in " + tipo.Name);
            return false;
        }
        valore = Leggi(campo, oggetto);
        return true;
    }

    private static MethodInfo? Metodo(Type tipo, string nome)
    {
        foreach (var metodo in tipo.GetMethods(MembriCercati))
            if (metodo.Name == nome && !metodo.ContainsGenericParameters && metodo.GetParameters().Length == 0) return metodo;
        return null;
    }

    // An instance member reached through a field that holds nothing gives nothing.
    private static object? Leggi(FieldInfo campo, object? oggetto)
        => campo.IsStatic || oggetto is not null ? campo.GetValue(campo.IsStatic ? null : oggetto) : null;

    private static object? Chiama(MethodInfo metodo, object? oggetto)
    {
        if (!metodo.IsStatic && oggetto is null) return null;
        try
        {
            return metodo.Invoke(metodo.IsStatic ? null : oggetto, null);
        }
        catch (TargetInvocationException e)
        {
            EngineLog.WriteException(e.InnerException ?? e);
            return null;
        }
    }

    private static Type? TipoComponente(string nome)
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic) continue;
            Type[] tipi;
            try
            {
                tipi = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                tipi = e.Types.Where(t => t is not null).ToArray()!;
            }
            foreach (var tipo in tipi)
                if (tipo.Name == nome && typeof(Component).IsAssignableFrom(tipo)) return tipo;
        }
        return null;
    }

    private static readonly MethodInfo trovaQualsiasi = typeof(EngineObject).GetMethod(nameof(EngineObject.FindAnyObjectByType))!;

    private static object? PrimaIstanzaViva(Type tipo) => trovaQualsiasi.MakeGenericMethod(tipo).Invoke(null, [false]);

    /// <summary>Numbers convert between number types; anything else passes only when it already has the type asked for.</summary>
    private static T? ConvertiGeneric<T>(object? valore, string? nomeCampo = null)
    {
        if (valore is null) return default;
        if (valore is T giusto) return giusto;
        var chiesto = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        if (IsNumero(valore.GetType()) && IsNumero(chiesto))
        {
            try
            {
                return (T)Convert.ChangeType(valore, chiesto, CultureInfo.InvariantCulture);
            }
            catch (OverflowException)
            {
                // Out of the asked type's range (or not a number for an integer): the same warning as any other mismatch.
            }
        }
        EngineLog.Warning(valore is SceneObject
            ? "Send Message: SceneObject non convertito! " + nomeCampo
            : "Send Message: valore di ritorno errato! " + nomeCampo);
        return default;
    }

    private static bool IsNumero(Type tipo) => Type.GetTypeCode(tipo) is >= TypeCode.SByte and <= TypeCode.Decimal && !tipo.IsEnum;
}
