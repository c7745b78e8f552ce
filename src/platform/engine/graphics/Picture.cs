/*
 * Exposes a width and a height that callers can only read.
 */
namespace Pelorix.Engine;

// TODO: unfinished
public sealed class Picture
{
    public int Width { get; }

    public int Height { get; }
}
