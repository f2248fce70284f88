using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>The scene object of the impact pool, as a scene builder places it.</summary>
public static class VFXManagerSetup
{
    /// <summary>Copies made when the pool fills; it grows when every one is busy.</summary>
    public const int NumeroImpatti = 16;

    public static VFXManager Place(Transform? parent = null)
    {
        ImpattoTemplate.Register();
        var oggetto = new SceneObject("VFXManager");
        oggetto.SetActive(false);
        if (parent) oggetto.Transform.SetParent(parent, false);

        var pool = oggetto.AddComponent<PoolSystem>();
        pool.modello = Assets.Load<SceneObject>(ImpattoTemplate.Path);
        pool.numeroOggetti = NumeroImpatti;
        pool.canExpand = true;
        pool.container = oggetto.Transform;

        var manager = oggetto.AddComponent<VFXManager>();
        manager.pool = pool;
        oggetto.SetActive(true);
        return manager;
    }
}
