using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Duell;

/// <summary>
/// The blade's trigger. A blade meets only the item that lay on the table when its swing began, so a late
/// swing that sweeps over the next item neither cuts it nor strikes it.
/// </summary>
public class SaberBlade : Component, ITriggerHandler2D
{
    public SpriteRenderer? _bladeSprite;
    public Collider2D? _bladeCollider;
    /// <summary>Its colour once its sabre pressed first on a fruit.</summary>
    public Color _successAnimationColor = Color.white;
    public float _successAnimationDuration;
    /// <summary>Its colour after a cut.</summary>
    public Color _resetAnimationColor = Color.white;
    public float _resetAnimationDuration;
    [NotAuthored] public SaberType _saberType;
    /// <summary>The item this swing may touch; none outside a swing.</summary>
    [NotAuthored] public SceneObject? _swingItem;

    public event Action<SaberType>? OnCutTriggered;
    public event Action<SaberType>? OnHitTriggered;

    public void Configure(SaberType type) => _saberType = type;

    public void SetColliderActive(bool active)
    {
        if (_bladeCollider) _bladeCollider!.Enabled = active;
    }

    public void SetSwingItem(SceneObject? item) => _swingItem = item;

    public void PlaySuccessAnimation() => TovaskTween.Colore(_bladeSprite, _successAnimationColor, _successAnimationDuration);

    public void PlayResetAnimation() => TovaskTween.Colore(_bladeSprite, _resetAnimationColor, _resetAnimationDuration);

    public void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.SceneObject;
        if (!_swingItem || item != _swingItem) return;
        if (item.GetComponent<ICuttableItem>() is { } cuttable) Cut(cuttable);
        else if (item.GetComponent<IUncuttableItem>() is { } uncuttable) Hit(uncuttable);
    }

    void Cut(ICuttableItem item)
    {
        if (_saberType is SaberType.SaberRed or SaberType.SaberGreen) item.CutByBladeFromLeftDirection();
        else item.CutByBladeFromRightDirection();
        OnCutTriggered?.Invoke(_saberType);
    }

    void Hit(IUncuttableItem item)
    {
        item.HitByBlade();
        OnHitTriggered?.Invoke(_saberType);
    }
}
