using StbImageSharp;
using StbImageWriteSharp;

namespace Pelorix.Engine;

/// <summary>An image that never changes: pixels made by code, or a <see cref="Photo"/> that the host takes.</summary>
public sealed class Picture
{
    private const int BytesPerPixel = 4;

    private readonly byte[]? pixels;
    private byte[]? png;

    /// <summary>Takes the pixels over: red, green, blue and straight alpha, in rows from the top.</summary>
    public Picture(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        (Width, Height, this.pixels) = (width, height, pixels);
    }

    /// <summary>A picture that costs nothing until it is first drawn, and then appears within a few frames.</summary>
    public Picture(int width, int height, Photo photo) => (Width, Height, Photo) = (width, height, photo);

    public int Width { get; }

    public int Height { get; }

    public Photo? Photo { get; }

    /// <summary>Rows from the top. A photo lives on the graphics card, and reads here as transparent.</summary>
    public ReadOnlySpan<byte> Pixels => pixels ?? new byte[Width * Height * BytesPerPixel];

    /// <summary>Asks for the colour of each pixel by its column, and its row from the top.</summary>
    public static Picture Draw(int width, int height, Func<int, int, Color> colorAt)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(i % width, i / width);
            var pixel = pixels.AsSpan(i * BytesPerPixel);
            (pixel[0], pixel[1]) = (Paint.ToByte(color.R), Paint.ToByte(color.G));
            (pixel[2], pixel[3]) = (Paint.ToByte(color.B), Paint.ToByte(color.A));
        }

        return new Picture(width, height, pixels);
    }

    /// <exception cref="InvalidOperationException">The bytes are not an image.</exception>
    public static Picture FromPng(byte[] file)
    {
        var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return new Picture(image.Width, image.Height, image.Data);
    }

    /// <summary>The picture as a file. It is encoded once.</summary>
    public byte[] ToPng() => [.. png ??= Encode()];

    private byte[] Encode()
    {
        using var file = new MemoryStream();
        var components = StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha;
        new ImageWriter().WritePng(Pixels.ToArray(), Width, Height, components, file);
        return file.ToArray();
    }
}
