using System.Runtime.InteropServices;
using GL = Silk.NET.OpenGL.GL;

namespace Pelorix.Desktop;

/// <summary>
/// An OpenGL context that shares no objects with any other, current on the thread that opened it, on a connection to
/// the X server of its own. Its drawable is a pbuffer of one pixel that nobody sees. Only an X11 desktop on Linux has
/// one.
/// </summary>
internal sealed unsafe partial class OffscreenContext : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Glx = "libGL.so.1";

    private const int Red = 8;
    private const int Green = 9;
    private const int Blue = 10;
    private const int Alpha = 11;
    private const int Depth = 12;
    private const int Stencil = 13;
    private const int DrawableType = 0x8010;
    private const int PbufferBit = 0x4;
    private const int PbufferWidth = 0x8041;
    private const int PbufferHeight = 0x8040;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 0x1;

    private readonly nint display;
    private readonly nint surface;
    private readonly nint context;

    private OffscreenContext(nint display, nint surface, nint context, GL gl) =>
        (this.display, this.surface, this.context, Gl) = (display, surface, context, gl);

    public GL Gl { get; }

    /// <summary>
    /// Opens a context of the kind that the window has, OpenGL 3.3 core, and makes it current on this thread; or gives
    /// nothing where the system has no such thing.
    /// </summary>
    public static OffscreenContext? TryOpen() => OperatingSystem.IsLinux() ? Try(Open) : null;

    /// <summary>
    /// Readies a process that shows nothing and draws only here, on several threads. Xlib then locks its connections
    /// for them, which older versions leave undone unless asked; and what the X server refuses the process is left
    /// unreported, where it would otherwise end it: the driver puts a context's pixels into its stand-in drawable in a
    /// way that some servers refuse. Comes before any other use of Xlib.
    /// </summary>
    public static void PrepareProcess()
    {
        if (OperatingSystem.IsLinux())
        {
            Try(InitThreads);
            Try(() => SetErrorHandler(&Ignore));
        }
    }

    public void Dispose()
    {
        MakeCurrent(display, 0, 0, 0);
        DestroyContext(display, context);
        DestroyPbuffer(display, surface);
        CloseDisplay(display);
    }

    private static T? Try<T>(Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return default;
        }
    }

    private static OffscreenContext? Open()
    {
        // A connection of its own, which no other thread uses.
        var display = OpenDisplay(0);
        if (display == 0)
        {
            return null;
        }

        var (surface, context) = (nint.Zero, nint.Zero);
        // The colours and depths of the window's pixels, which a driver compiles into whatever draws there.
        int[] wanted = [DrawableType, PbufferBit, Red, 8, Green, 8, Blue, 8, Alpha, 8, Depth, 24, Stencil, 8, 0];
        var configs = ChooseConfig(display, DefaultScreen(display), wanted, out var count);
        if (configs != 0 && count > 0)
        {
            var config = *(nint*)configs;
            int[] size = [PbufferWidth, 1, PbufferHeight, 1, 0];
            surface = CreatePbuffer(display, config, size);
            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)ProcAddress(
                "glXCreateContextAttribsARB");
            int[] version = [MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0];
            fixed (int* attributes = version)
            {
                context = surface != 0 && create != null ? create(display, config, 0, 1, attributes) : 0;
            }
        }

        if (configs != 0)
        {
            Free(configs);
        }

        if (context == 0 || !MakeCurrent(display, surface, surface, context))
        {
            if (context != 0)
            {
                DestroyContext(display, context);
            }

            if (surface != 0)
            {
                DestroyPbuffer(display, surface);
            }

            CloseDisplay(display);
            return null;
        }

        return new OffscreenContext(display, surface, context, GL.GetApi(ProcAddress));
    }

    private static nint ProcAddress(string name)
    {
        var ascii = Marshal.StringToHGlobalAnsi(name);
        try
        {
            return GetProcAddress((byte*)ascii);
        }
        finally
        {
            Marshal.FreeHGlobal(ascii);
        }
    }

    [LibraryImport(X11, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(X11, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(X11, EntryPoint = "XDefaultScreen")]
    private static partial int DefaultScreen(nint display);

    [LibraryImport(X11, EntryPoint = "XInitThreads")]
    private static partial int InitThreads();

    [LibraryImport(X11, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport(X11, EntryPoint = "XFree")]
    private static partial int Free(nint data);

    [LibraryImport(Glx, EntryPoint = "glXChooseFBConfig")]
    private static partial nint ChooseConfig(nint display, int screen, int[] attributes, out int count);

    [LibraryImport(Glx, EntryPoint = "glXCreatePbuffer")]
    private static partial nint CreatePbuffer(nint display, nint config, int[] attributes);

    [LibraryImport(Glx, EntryPoint = "glXDestroyPbuffer")]
    private static partial void DestroyPbuffer(nint display, nint surface);

    [LibraryImport(Glx, EntryPoint = "glXMakeContextCurrent")]
    [return: MarshalAs(UnmanagedType.I4)]
    private static partial bool MakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Glx, EntryPoint = "glXDestroyContext")]
    private static partial void DestroyContext(nint display, nint context);

    [LibraryImport(Glx, EntryPoint = "glXGetProcAddressARB")]
    private static partial nint GetProcAddress(byte* name);
}
