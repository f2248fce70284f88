using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// The table's one pointer: a finger pressed by code (red's keys) while one is down, else the device's
/// first touch, else the mouse's left button. Canvas pixels from the bottom left.
/// </summary>
public static class SolitairePointer
{
    public static bool Held
    {
        get
        {
            if (Virtual(out var touch)) return !touch.HasEnded;
            if (Input.TouchCount > 0) return !Input.GetTouch(0).HasEnded;
            return Input.GetMouseButton(0);
        }
    }

    public static bool WentDown
    {
        get
        {
            if (Virtual(out var touch)) return touch.Phase == TouchPhase.Began;
            if (Input.TouchCount > 0) return Input.GetTouch(0).Phase == TouchPhase.Began;
            return Input.GetMouseButtonDown(0);
        }
    }

    public static Vector2 Position
    {
        get
        {
            if (Virtual(out var touch)) return touch.Position;
            if (Input.TouchCount > 0) return Input.GetTouch(0).Position;
            return new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
        }
    }

    static bool Virtual(out Touch touch)
    {
        var pointers = Input.VirtualPointers;
        touch = pointers.Count > 0 ? pointers[0] : default;
        return pointers.Count > 0;
    }
}
