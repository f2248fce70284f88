using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Scrolls its box upwards at a steady speed and comes back down by <see cref="Loop"/> units when it
/// has gone that far; content laid out twice, one copy above the other, scrolls without a seam.
/// </summary>
internal sealed class Ticker : Component
{
    [Authored] private float speed = 40f;
    [Authored] private float loop = 100f;

    private Vector2 rest;
    private float travelled;

    /// <summary>Canvas units per second.</summary>
    public float Speed { get => speed; set => speed = value; }

    /// <summary>The height of one copy of the content.</summary>
    public float Loop { get => loop; set => loop = Math.Max(1f, value); }

    protected override void Start() => rest = GetComponent<RectTransform>()?.AnchoredPosition ?? Vector2.Zero;

    protected override void Update()
    {
        var rt = GetComponent<RectTransform>();
        if (rt is null) return;
        travelled = (travelled + speed * Time.DeltaTime) % loop;
        rt.AnchoredPosition = rest + new Vector2(0f, travelled);
    }
}
