using Velmora.Engine;

namespace Velmora.Quillmates.Duell;

/// <summary>The juice colour of one fruit type.</summary>
[Serializable]
public class FruitSplashColor
{
    public FruitType FruitKey;
    public Color ColorValue;
}
