using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>One texture that holds every letter and icon drawn so far, packed on shelves.</summary>
internal sealed class FieldAtlas
{
    private const int Side = 2048;

    private readonly GL gl;
    private readonly Dictionary<DistanceField, Area> places = [];
    private int nextX;
    private int shelfY;
    private int shelfHeight;

    public FieldAtlas(GL gl)
    {
        this.gl = gl;
        Texture = gl.CreateTexture(1, 1);
        gl.TexImage2D<byte>(GLEnum.Texture2D, 0, InternalFormat.R8, Side, Side, 0, GLEnum.Red, GLEnum.UnsignedByte, []);
    }

    public uint Texture { get; }

    /// <summary>
    /// Where the centres of a field's outermost texels lie in the texture; none when the atlas is full.
    /// </summary>
    public Area? Find(DistanceField field)
    {
        if (places.TryGetValue(field, out var place))
        {
            return place;
        }

        if (nextX + field.Width > Side)
        {
            (nextX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (shelfY + field.Height > Side)
        {
            return null;
        }

        gl.Bind(TextureSlot.Picture, Texture);
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        var (width, height) = ((uint)field.Width, (uint)field.Height);
        gl.TexSubImage2D(
            GLEnum.Texture2D, 0, nextX, shelfY, width, height, GLEnum.Red, GLEnum.UnsignedByte, field.Texels.Span);

        var corner = new Vector2(nextX, shelfY);
        nextX += field.Width;
        shelfHeight = Math.Max(shelfHeight, field.Height);
        return places[field] = new Area(corner / Side, (corner + new Vector2(width, height)) / Side).Grow(-0.5f / Side);
    }

    public void Clear()
    {
        places.Clear();
        (nextX, shelfY, shelfHeight) = (0, 0, 0);
    }
}
