/*
 * Saves both current cultures in field initializers, which run before the constructor switches
 * them, and puts them back on Dispose.
 */
using System.Globalization;

namespace Velmora.TestHost;

/// <summary>Runs a block under another current culture ("" for the invariant one).</summary>
public sealed class CultureScope : IDisposable
{
    readonly CultureInfo culture = CultureInfo.CurrentCulture;
    readonly CultureInfo uiCulture = CultureInfo.CurrentUICulture;

    public CultureScope(string name)
    {
        // Looked up before anything is assigned, so an invalid name throws with both cultures
        // unchanged.
        var next = CultureInfo.GetCultureInfo(name);
        CultureInfo.CurrentCulture = next;
        CultureInfo.CurrentUICulture = next;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = uiCulture;
    }
}
