namespace Velmora.Platform;

/// <summary>What an impression earned: <paramref name="ValueMicros"/> in millionths of the currency unit.</summary>
public readonly record struct AdValue(long ValueMicros, string CurrencyCode, int Precision);
