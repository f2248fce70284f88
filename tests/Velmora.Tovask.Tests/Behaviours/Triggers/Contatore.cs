using Velmora.Engine;

namespace Velmora.Tovask.Tests.Behaviours.Triggers;

/// <summary>A scene-wired listener target that counts its calls.</summary>
public sealed class Contatore : Component
{
    public int volte;

    public void Conta() => volte++;
}
