namespace Pelorix.Desktop;

/// <summary>What a window is opened for.</summary>
internal enum WindowUse
{
    /// <summary>In step with the display.</summary>
    Playing,

    /// <summary>As fast as it can draw.</summary>
    Measuring,

    /// <summary>Hidden: only its OpenGL context is wanted.</summary>
    Capturing,
}
