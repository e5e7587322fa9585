using System.Runtime.InteropServices;

namespace Quandor.Tests.Window;

/// <summary>
/// Sends the message that a window manager sends for its close button. xdotool can only destroy a window outright.
/// </summary>
internal static class CloseButton
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Press(string displayName, nuint window)
    {
        var display = XOpenDisplay(displayName);

        // An XClientMessageEvent, in machine words: type, serial, sent, display, window, message type, format, data.
        var message = new nuint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);

        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nuint window, int propagate, nint mask, nuint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
