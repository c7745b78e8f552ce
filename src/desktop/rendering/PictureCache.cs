using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>The textures of pictures. Each lasts as long as anything holds its picture.</summary>
internal sealed class PictureCache(GL gl)
{
    private readonly ConditionalWeakTable<Picture, Entry> entries = [];
    private readonly List<(WeakReference<Picture> Picture, Entry Entry)> all = [];
    private readonly Queue<Picture> photos = new();
    private Task<Stage>? subject;

    public bool HasPhotosWaiting => photos.Count > 0;

    /// <summary>
    /// The OpenGL name of a picture's texture: top row first, straight alpha, with mipmaps. For a photo that has yet to
    /// be taken it is 0.
    /// </summary>
    public uint TextureOf(Picture picture)
    {
        if (entries.TryGetValue(picture, out var entry))
        {
            return entry.Texture;
        }

        entry = new Entry();
        entries.Add(picture, entry);
        all.Add((new WeakReference<Picture>(picture), entry));
        if (picture.Photo is null)
        {
            entry.Texture = gl.CreateTexture(picture.Width, picture.Height, picture.Pixels);
            gl.AddMipmaps();
        }
        else
        {
            photos.Enqueue(picture);
        }

        return entry.Texture;
    }

    /// <summary>Moves the next photo along: its subject is built on a worker, and when that is done, drawn here.</summary>
    /// <param name="take">Renders a picture's subject into a new texture.</param>
    /// <param name="wait">Whether to wait for the worker.</param>
    public void Develop(Func<Picture, Stage, uint> take, bool wait)
    {
        if (!photos.TryPeek(out var picture))
        {
            return;
        }

        subject ??= Build(picture.Photo!);
        if (wait || subject.IsCompleted)
        {
            var built = subject;
            subject = null;
            photos.Dequeue();
            entries.GetOrCreateValue(picture).Texture = take(picture, built.GetAwaiter().GetResult());
        }
    }

    /// <summary>Lets go of the textures whose pictures are gone.</summary>
    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Picture.TryGetTarget(out _))
            {
                gl.DeleteTexture(all[i].Entry.Texture);
                all.RemoveAt(i);
            }
        }
    }

    // On a thread of its own, so that waiting for it never runs the template here, with the game's doors open.
    private static Task<Stage> Build(Photo photo) =>
        Task.Factory.StartNew(() => Stage.Of(photo.Subject()), TaskCreationOptions.LongRunning);

    private sealed class Entry
    {
        public uint Texture { get; set; }
    }
}
