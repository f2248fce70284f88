namespace Velmora.Tovask;

/// <summary>An axis; helpers read any other value as no axis.</summary>
public enum Asse
{
    X = 0,
    Y = 1,
    Z = 2,
}
