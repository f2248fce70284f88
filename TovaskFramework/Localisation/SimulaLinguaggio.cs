using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>A language for designers to note in a scene; nothing reads it.</summary>
public sealed class SimulaLinguaggio : Singleton<SimulaLinguaggio>
{
    public SystemLanguage lingua = SystemLanguage.English;
}
