using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Asks the X server named by a display string, as the window library would, whether it is there and
/// serves OpenGL windows (the GLX extension, version 1.3 or later). The libraries are loaded by hand so
/// that a system without them answers no instead of throwing; they stay loaded, as the window library
/// loads the same ones next.
/// </summary>
internal static unsafe class X11Display
{
    public static bool ServesOpenGl(string displayName)
    {
        if (!OperatingSystem.IsLinux()) return false;
        return NativeLibrary.TryLoad("libX11.so.6", out var x11)
            && NativeLibrary.TryLoad("libGL.so.1", out var gl)
            && Query(x11, gl, displayName);
    }

    private static bool Query(IntPtr x11, IntPtr gl, string displayName)
    {
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtension", out var queryExtension)
            || !NativeLibrary.TryGetExport(gl, "glXQueryVersion", out var queryVersion))
            return false;

        IntPtr name = Marshal.StringToCoTaskMemUTF8(displayName);
        try
        {
            var display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(name);
            if (display == IntPtr.Zero) return false;
            try
            {
                int errorBase, eventBase, major, minor;
                if (((delegate* unmanaged<IntPtr, int*, int*, int>)queryExtension)(display, &errorBase, &eventBase) == 0) return false;
                if (((delegate* unmanaged<IntPtr, int*, int*, int>)queryVersion)(display, &major, &minor) == 0) return false;
                return major > 1 || major == 1 && minor >= 3;
            }
            finally
            {
                ((delegate* unmanaged<IntPtr, int>)close)(display);
            }
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
    }
}
