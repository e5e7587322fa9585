using System.Runtime.InteropServices;

namespace Quandor.Desktop;

/// <summary>
/// X's own answer to an error is to end the program on the spot, unsaved. A window destroyed from outside makes every
/// later request on it an error, so here it is noted as gone instead, and the game closes as if asked to.
/// </summary>
internal static unsafe class X11Errors
{
    private const string Xlib = "libX11.so.6";
    private const byte BadWindow = 3, BadDrawable = 9;

    private static ulong watched;
    private static volatile bool isWindowGone;

    public static bool IsWindowGone => isWindowGone;

    /// <summary>After SDL has started, which puts in a handler of its own that ends the program too.</summary>
    public static void Watch(ulong window)
    {
        watched = window;
        XSetErrorHandler(&OnError);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (error->resource == watched && error->code is BadWindow or BadDrawable) isWindowGone = true;
        return 0;
    }

    [DllImport(Xlib)]
    private static extern nint XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    /// <summary>The start of an XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int type;
        public nint display;
        public ulong resource;
        public ulong serial;
        public byte code;
    }
}
