/*
 * Changes a window from outside the game by sending X11 requests through Xlib on a connection of
 * its own. The methods share that connection, so none may be called after Dispose has closed it,
 * and each request is followed by XSync so that the server has handled it on return.
 */
using System.Runtime.InteropServices;

namespace Vorad.Tests.Desktop;

/// <summary>Does to the game's window what a desktop's window manager would; a virtual screen has none.</summary>
internal sealed class WindowManager(VirtualScreen screen) : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33, IconicState = 3, Format = 32, EventLength = 24;

    private readonly nint display = XOpenDisplay(screen.Display);
    private readonly nint window = nint.Parse(screen.Window);

    public void Minimise()
    {
        // Xlib reads 32-bit property data as C longs, hence nint items: the state, then no icon
        // window. Mode 0 replaces the old value.
        _ = XChangeProperty(display, window, Atom("WM_STATE"), Atom("WM_STATE"), Format, mode: 0, [IconicState, 0], count: 2);
        _ = XSync(display, 0);
    }

    public void PressCloseButton()
    {
        nint[] message = [ClientMessage, 0, 0, 0, window, Atom("WM_PROTOCOLS"), Format, Atom("WM_DELETE_WINDOW")];
        // An XEvent is 24 longs wide, so the message is padded with zeros to that size.
        Array.Resize(ref message, EventLength);
        _ = XSendEvent(display, window, propagate: 0, mask: 0, message);
        _ = XSync(display, 0);
    }

    public void Dispose() => _ = XCloseDisplay(display);

    private nint Atom(string name) => XInternAtom(display, name, onlyIfExists: 0);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XChangeProperty(nint display, nint window, nint name, nint type, int bits, int mode, nint[] data, int count);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
