using Velmora.Engine;

namespace Velmora.Tovask;

public static class ScalaExtensionMethod
{
    /// <summary>Starts the object's scale pulse once, when it has one.</summary>
    public static void ScalaOneShot(this SceneObject oggetto)
    {
        if (oggetto.GetComponent<Scala>() is { } scala) scala.PlayOneShot();
    }
}
