using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>The textures of pictures. Each lasts as long as anything holds its picture.</summary>
internal sealed class PictureCache(GL gl)
{
    private static readonly Picture White = Picture.Draw(1, 1, (_, _) => Color.White);

    private readonly ConditionalWeakTable<Picture, StrongBox<uint>> textures = [];
    private readonly List<(WeakReference<Picture> Picture, StrongBox<uint> Texture)> all = [];

    /// <summary>The photos that have been asked for, for the <see cref="Darkroom"/> to take.</summary>
    public Queue<Picture> PhotosWanted { get; } = new();

    /// <summary>
    /// The OpenGL name of a picture's texture: top row first, straight alpha, with mipmaps. For a photo that has yet to
    /// be taken it is 0.
    /// </summary>
    public uint TextureOf(Picture picture)
    {
        if (textures.TryGetValue(picture, out var texture))
        {
            return texture.Value;
        }

        texture = new StrongBox<uint>();
        textures.Add(picture, texture);
        all.Add((new WeakReference<Picture>(picture), texture));
        if (picture.Photo is null)
        {
            Store(picture, gl.CreateTexture(picture.Width, picture.Height, picture.Pixels));
        }
        else
        {
            PhotosWanted.Enqueue(picture);
        }

        return texture.Value;
    }

    /// <summary>A texture that can always be drawn with: plain white for a picture that is missing or late.</summary>
    public uint TextureOrWhite(Picture? picture) =>
        picture is not null && TextureOf(picture) is > 0 and var texture ? texture : TextureOf(White);

    /// <summary>Takes over the finished texture of a picture that has been asked for.</summary>
    public void Store(Picture picture, uint texture)
    {
        gl.Bind(TextureSlot.Picture, texture);
        gl.AddMipmaps();
        textures.GetOrCreateValue(picture).Value = texture;
    }

    /// <summary>Lets go of the textures whose pictures are gone.</summary>
    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Picture.TryGetTarget(out _))
            {
                gl.DeleteTexture(all[i].Texture.Value);
                all.RemoveAt(i);
            }
        }
    }
}
