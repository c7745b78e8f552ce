namespace Pelorix.Desktop;

/// <summary>The graphics driver has refused one of the shaders.</summary>
internal sealed class ShaderException(string message) : Exception(message);
