/*
 * Uploads a mesh the first time Bind meets it and afterwards only binds its vertex array. Each
 * Bind stamps the entry with the current frame, which EndFrame advances and Release compares to
 * find idle entries. Calls need the GL context current, and EndFrame must run once a frame for
 * ages to count frames.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>The graphics card's copies of meshes, made when first drawn.</summary>
internal sealed class MeshBuffers(GL gl)
{
    private const int IdleFrames = 600;

    private readonly Dictionary<Mesh, Upload> uploads = new(1024);
    private int frame;

    public void Bind(Mesh mesh)
    {
        // The reference points into the dictionary, so nothing may add or remove entries until the
        // last write through it.
        ref var upload = ref CollectionsMarshal.GetValueRefOrAddDefault(uploads, mesh, out var exists);
        if (!exists)
        {
            upload = Create(mesh);
        }

        upload.LastFrame = frame;
        gl.BindVertexArray(upload.Layout);
    }

    /// <summary>Now and then lets go of what has long been out of sight.</summary>
    public void EndFrame()
    {
        // Sweeps come every 60 frames: a mesh last bound in frame 5 is 600 frames old at 605 and
        // goes at 660.
        if (++frame % 60 == 0)
        {
            Release(IdleFrames);
        }
    }

    /// <summary>Lets go of every mesh that has not been drawn for a number of frames.</summary>
    public void Release(int idleFrames)
    {
        // Passing 0 empties the cache. Removing during enumeration is allowed by Dictionary;
        // adding is not.
        foreach (var (mesh, upload) in uploads)
        {
            if (frame - upload.LastFrame >= idleFrames)
            {
                gl.DeleteVertexArray(upload.Layout);
                // Skin is 0 for a mesh without one, which OpenGL ignores.
                gl.DeleteBuffers([upload.Vertices, upload.Indices, upload.Skin]);
                uploads.Remove(mesh);
            }
        }
    }

    private Upload Create(Mesh mesh)
    {
        var upload = new Upload { Layout = gl.GenVertexArray() };
        gl.BindVertexArray(upload.Layout);
        // The vertex array records the index buffer, so it must be bound first.
        upload.Indices = Fill(GLEnum.ElementArrayBuffer, mesh.Indices);
        upload.Vertices = Fill(GLEnum.ArrayBuffer, mesh.Vertices);
        var stride = Unsafe.SizeOf<Vertex>();
        gl.Feed(0, 3, GLEnum.Float, stride, offset: 0);
        gl.Feed(1, 3, GLEnum.Float, stride, offset: 12);
        gl.Feed(2, 4, GLEnum.UnsignedByte, stride, offset: 24, normalised: true);
        gl.Feed(3, 1, GLEnum.UnsignedByte, stride, offset: 28);
        gl.Feed(4, 2, GLEnum.Float, stride, offset: 32);
        if (!mesh.Skin.IsEmpty)
        {
            // Each Feed captures the buffer bound at that moment, so this follows the vertex
            // feeds.
            upload.Skin = Fill(GLEnum.ArrayBuffer, mesh.Skin);
            gl.Feed(5, 2, GLEnum.UnsignedByte, Unsafe.SizeOf<BoneWeights>(), offset: 0);
            gl.Feed(6, 1, GLEnum.Float, Unsafe.SizeOf<BoneWeights>(), offset: 4);
        }

        return upload;
    }

    private uint Fill<T>(GLEnum kind, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(kind, buffer);
        gl.BufferData(kind, data, GLEnum.StaticDraw);
        return buffer;
    }

    private record struct Upload(uint Layout, uint Vertices, uint Indices, uint Skin, int LastFrame);
}
