using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Shows the device's touches on screen, for demonstrations and recordings: one finger image while one
/// touch is down (or the left mouse button is held), one halo per touch while two or more are down.
/// Positions are written as world positions equal to canvas pixels, as on a screen-overlay canvas.
/// </summary>
public class VisualizzatoreTocchi : Component
{
    /// <summary>Number of halos, and most touches shown.</summary>
    public int numeroDitaMassime = 10;
    /// <summary>The finger image, an object of the scene shown and hidden.</summary>
    public SceneObject? modelloDito;
    public SceneObject? modelloAlone;
    /// <summary>The point the finger image leans towards.</summary>
    public Transform? targetDito;
    /// <summary>Parent of the halo copies.</summary>
    public Transform? containerAloni;

    private SceneObject[] listaAloni = [];
    private int oldNumeroTocchi;

    /// <summary>The halo copies, inactive until a touch shows them.</summary>
    public IReadOnlyList<SceneObject> Aloni => listaAloni;

    protected override void Start()
    {
        modelloAlone?.SetActive(false);
        modelloDito?.SetActive(false);
        if (modelloAlone is null) return;
        listaAloni = new SceneObject[Math.Max(0, numeroDitaMassime)];
        for (int i = 0; i < listaAloni.Length; i++)
            listaAloni[i] = Instantiate(modelloAlone, containerAloni, Vector3.Zero, Quaternion.Identity);
    }

    protected override void Update()
    {
        var touches = Input.Touches;
        int n = touches.Count;
        if (n == 0)
        {
            if (oldNumeroTocchi != 0)
            {
                ScompariDito();
                DisattivaAloni();
            }
            // The mouse stands in for a single finger.
            if (Input.GetMouseButtonDown(0)) CompariDito();
            if (Input.GetMouseButton(0)) PosizionaDito(new Vector3(Input.MousePosition.X, Input.MousePosition.Y, 0f));
            if (Input.GetMouseButtonUp(0)) ScompariDito();
        }
        else if (n == 1)
        {
            if (oldNumeroTocchi != 1)
            {
                CompariDito();
                if (oldNumeroTocchi > 1) DisattivaAloni();
            }
            PosizionaDito(new Vector3(touches[0].Position, 0f));
        }
        else
        {
            ScompariDito();
            for (int i = 0; i < n && i < listaAloni.Length; i++)
            {
                var alone = listaAloni[i];
                if (!alone.ActiveSelf) alone.Appari();
                alone.Transform.Position = new Vector3(touches[i].Position, 0f);
            }
            // Only the first halo past the count goes: the others stay where they were until the count falls to one.
            if (n < oldNumeroTocchi && n < listaAloni.Length) listaAloni[n].Scompari(true);
        }
        oldNumeroTocchi = n;
    }

    public void CompariDito() => modelloDito?.Appari();

    public void ScompariDito() => modelloDito?.Scompari(true);

    private void DisattivaAloni()
    {
        foreach (var alone in listaAloni) alone.SetActive(false);
    }

    // Looks along the world forward axis with its up axis towards the target.
    private void PosizionaDito(Vector3 punto)
    {
        if (modelloDito is null) return;
        var trans = modelloDito.Transform;
        trans.Position = punto;
        if (targetDito != null) trans.Rotation = Rotations.LookRotation(Vector3.UnitZ, targetDito.Position - punto);
    }
}
