/*
 * Ends a program from outside, either by a Unix signal through libc or by the X11 message that
 * stands for a click on the close button. Each call asserts that the request was accepted, not
 * that the program has ended, so callers wait for that themselves.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelorix.Tests;

/// <summary>The ways in which a desktop asks a program to end.</summary>
internal static class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;
    /// <summary>
    /// A process ended by signal 9 is reported with 128 added to the signal's number.
    /// </summary>
    public const int KilledExitCode = 128 + 9;

    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Send(Process process, int signal) => Assert.Equal(0, kill(process.Id, signal));

    /// <summary>
    /// Sends what a window manager sends when the close button is clicked. xdotool cannot without one.
    /// </summary>
    public static void Close(VirtualDisplay display)
    {
        var connection = XOpenDisplay(display.Name);
        // An XEvent is as large as 24 longs, and Xlib reads it whole.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, display.Window, 32);
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", 0);
        Assert.NotEqual(0, XSendEvent(connection, message[4], 0, 0, message));
        // Closing also flushes the connection; until then the event may only be queued.
        Assert.Equal(0, XCloseDisplay(connection));
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
