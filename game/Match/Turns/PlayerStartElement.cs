using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// One seat's circle of the starting-player draw: the whole circle (<see cref="_scaleAnimation"/>), the part
/// that glides to the centre once chosen (<see cref="_circleMovementAnimation"/>) and its announcing text.
/// </summary>
public class PlayerStartElement : Component
{
    public Player _player = Player.RED;
    /// <summary>The highlighted size.</summary>
    public float _fullScale = 1.25f;
    /// <summary>The resting size.</summary>
    public float _normalScale = 1f;
    /// <summary>Seconds.</summary>
    public float _delayToShowTextAfterCircleCentering = 0.55f;
    /// <summary>Seconds.</summary>
    public float _durationToShowTextBeforeDisabling = 1f;
    public Transizione? _scaleAnimation;
    public Transizione? _circleMovementAnimation;
    public Transizione? _textShowAnimation;

    public Player GetPlayer() => _player;

    protected override void Start() => Transform.LocalScale = Vector3.Zero;

    /// <summary>Ready for a new draw: the text off and the moving part back at its local origin.</summary>
    public void Prepare()
    {
        if (_textShowAnimation) _textShowAnimation!.SceneObject.SetActive(false);
        if (_circleMovementAnimation) _circleMovementAnimation!.Transform.LocalPosition = Vector3.Zero;
    }

    public void Show()
    {
        if (_scaleAnimation) _scaleAnimation!.Appari();
        else SceneObject.SetActive(true);
    }

    public void Hide()
    {
        if (_scaleAnimation) _scaleAnimation!.Scompari(true);
        else SceneObject.SetActive(false);
    }

    /// <summary>Grows at <paramref name="speed"/> × 100 scale units a second until exactly <see cref="_fullScale"/>.</summary>
    public IEnumerator GrowCo(float speed) => ScaleToCo(_fullScale, speed);

    /// <summary>Shrinks at the same rate until exactly <see cref="_normalScale"/>.</summary>
    public IEnumerator ShrinkCo(float speed) => ScaleToCo(_normalScale, speed);

    IEnumerator ScaleToCo(float target, float speed)
    {
        float direction = target >= Transform.LocalScale.X ? 1f : -1f;
        bool waited = false;
        while ((target - Transform.LocalScale.X) * direction > 0f)
        {
            Transform.LocalScale += new Vector3(direction * speed * 100f * Time.DeltaTime);
            if ((target - Transform.LocalScale.X) * direction <= 0f) break;
            waited = true;
            yield return null;
        }
        Transform.LocalScale = new Vector3(target);
        // A long frame covers the whole move at once; the draw's timer runs in Update, so a move that took
        // no frame would leave the draw's loop spinning within this one.
        if (!waited) yield return null;
    }

    /// <summary>The chosen circle glides to the centre, announces its seat, then leaves.</summary>
    public IEnumerator SelectedCo()
    {
        if (_circleMovementAnimation) _circleMovementAnimation!.Scompari(false);
        yield return Wait.Seconds(_delayToShowTextAfterCircleCentering);
        if (_textShowAnimation) _textShowAnimation!.Appari();
        yield return Wait.Seconds(_durationToShowTextBeforeDisabling);
        Hide();
    }
}
