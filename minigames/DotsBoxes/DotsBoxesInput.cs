using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>
/// Reads every finger each frame while input is active: the device's touches, the pointers pressed by
/// code (a seat's key-driven finger) and the mouse. A finger going down and a finger lifted each find the
/// touchable object under them through a point query of the touch areas' layers.
/// </summary>
public class DotsBoxesInput : Component
{
    public Camera? _camera;
    /// <summary>The layers of the lines' touch areas; the seats' board areas sit outside them.</summary>
    public int _touchLayers = Physics2D.DefaultRaycastLayers;

    [NotAuthored] public bool _inputIsActive;

    protected override void Update()
    {
        if (!_inputIsActive) return;
        Read(Input.Touches);
        Read(Input.VirtualPointers);
        if (!_inputIsActive) return;
        var mouse = new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
        if (Input.GetMouseButtonDown(0)) Touched(mouse)?.OnTouchBegin();
        if (_inputIsActive && Input.GetMouseButtonUp(0)) Touched(mouse)?.OnTouchEnd();
    }

    // The flag is read again before every finger: a lift that chose a line turns input off for the rest of the frame.
    void Read(IReadOnlyList<Touch> touches)
    {
        for (int i = 0; i < touches.Count && _inputIsActive; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Began) Touched(touch.Position)?.OnTouchBegin();
            else if (touch.Phase == TouchPhase.Ended) Touched(touch.Position)?.OnTouchEnd();
        }
    }

    /// <summary>The touchable under a canvas point, by a ray of zero length; none over empty space.</summary>
    ITouchable? Touched(Vector2 screenPoint)
    {
        if (!_camera) return null;
        var world = _camera!.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        var hit = Physics2D.Raycast(new Vector2(world.X, world.Y), Vector2.Zero, 0f, _touchLayers);
        return hit.Collider ? hit.Collider!.GetComponent<ITouchable>() : null;
    }

    /// <summary>After <paramref name="delay"/> seconds of game time the flag becomes <paramref name="active"/>.</summary>
    public IEnumerator InputRoutine(bool active, float delay)
    {
        yield return Wait.Seconds(delay);
        _inputIsActive = active;
    }

    public void SetInputActive(bool active, float delay) => StartRoutine(InputRoutine(active, delay));

    public void SetInputActive(bool active) => _inputIsActive = active;
}
