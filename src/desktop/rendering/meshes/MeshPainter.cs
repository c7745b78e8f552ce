using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Issues the draw calls for meshes, leaving out the sections that a view cannot see.</summary>
internal sealed class MeshPainter(GL gl, bool thrifty, PictureCache pictures)
{
    // Those that fill many pixels with few triangles come first, and are flushed: a software renderer then shades them
    // on its other threads while this one works through the many small triangles of the rest.
    private static readonly MeshShader[] SolidOrder =
    [
        MeshShader.Terrain, MeshShader.Facade, MeshShader.Masonry, MeshShader.Water, MeshShader.Pictured,
        MeshShader.Plain,
    ];

    /// <summary>
    /// A view's triangles are flushed in batches of this many at most, so that the first are shaded while the rest
    /// are still being sent: a map's terrain alone may have twice as many.
    /// </summary>
    private const int Batch = 16_000;

    private readonly MeshPrograms programs = new(gl, thrifty);
    private readonly Matrix4x4[] pose = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    private ShaderProgram? current;
    private int unflushed;

    public MeshBuffers Buffers { get; } = new(gl);

    /// <summary>Triangles sent since it was last set to 0.</summary>
    public int Triangles { get; set; }

    /// <summary>Where the lamps that the shaders are given can light anything.</summary>
    public LampReach Lamps { get; } = new();

    /// <param name="items">What is to be drawn.</param>
    /// <param name="viewProjection">From the world to clip space.</param>
    /// <param name="eye">Where the view is seen from, which the backs of faces are turned to.</param>
    /// <param name="occlusion">What stands in the way of sections.</param>
    public void DrawSolid(
        ReadOnlySpan<Placed> items, in Matrix4x4 viewProjection, Vector3 eye, OcclusionMap occlusion)
    {
        // Turning from the shadow map to the view has sent all that was drawn before.
        (current, unflushed) = (null, 0);
        foreach (var shader in SolidOrder)
        {
            foreach (ref readonly var item in items)
            {
                var hasPicture = item.Renderer.Picture is not null;
                if (hasPicture == (shader == MeshShader.Pictured))
                {
                    Draw(item, shader, viewProjection, eye, occlusion);
                }
            }

            if (shader is MeshShader.Terrain or MeshShader.Facade or MeshShader.Water)
            {
                Flush();
            }
        }
    }

    public void DrawBlended(ReadOnlySpan<Placed> items, in Matrix4x4 viewProjection)
    {
        current = null;
        foreach (ref readonly var item in items)
        {
            if (item.Renderer.Shading == Shading.Translucent)
            {
                Draw(item, MeshShader.Pictured, viewProjection);
                continue;
            }

            gl.Disable(EnableCap.CullFace);
            Draw(item, MeshShader.Unlit, viewProjection);
            gl.Enable(EnableCap.CullFace);
        }
    }

    public void DrawShadows(ReadOnlySpan<Placed> items, in Matrix4x4 sunSpace)
    {
        current = null;
        var frustum = new Frustum(sunSpace);
        foreach (ref readonly var item in items)
        {
            if (frustum.Touches(item.Bounds))
            {
                Draw(item, MeshShader.Shadow, sunSpace);
            }
        }
    }

    /// <summary>
    /// Draws the sections that are in sight and meant for a shader, joined as <see cref="SectionRuns"/> joins them.
    /// Given an eye, it leaves out what turns its back to it, as culling would; given occlusion, what is hidden.
    /// </summary>
    private void Draw(
        in Placed item,
        MeshShader shader,
        in Matrix4x4 viewProjection,
        Vector3? eye = null,
        OcclusionMap? occlusion = null)
    {
        var byPattern = shader == MeshShader.Plain || shader.PaintsPattern();
        if (byPattern && !shader.PaintsAny(item.Mesh.Patterns))
        {
            return;
        }

        var sections = item.Mesh.Sections;
        var rigid = item.Renderer is not SkinnedMeshRenderer;
        var culled = sections.Length > 1 && rigid;
        var frustum = culled ? new Frustum(item.Matrix * viewProjection) : default;

        // In the mesh's own space, where its faces turn from the eye just as they do in the world's.
        var facing = eye is { } seen && rigid && Matrix4x4.Invert(item.Matrix, out var toMesh)
            ? Vector3.Transform(seen, toMesh)
            : (Vector3?)null;
        // Sections are lit one by one where they are culled one by one: a skinned mesh's move with its bones.
        var lit = Lamps.Touches(item.Bounds);
        var runs = new SectionRuns(byPattern);
        bool? prepared = null;
        foreach (ref readonly var section in sections)
        {
            if (byPattern && PatternStyles.ShaderOf(section.Pattern) != shader)
            {
                runs.Interrupt();
            }
            else if ((facing is { } from && section.Facing.IsTurnedFrom(from, section.Bounds))
                || (culled && !frustum.Touches(section.Bounds)))
            {
                runs.Hide(section);
            }
            else if (culled && occlusion is not null && occlusion.Hides(section.Bounds.Transformed(item.Matrix)))
            {
                // What stands behind an occluder would still be shaded wherever it is drawn before it.
                runs.Interrupt();
            }
            else if (runs.Show(
                section,
                lit && (!culled || Lamps.Touches(section.Bounds.Transformed(item.Matrix))),
                out var ended,
                out var endedLit))
            {
                Submit(item, shader, ended, endedLit, ref prepared);
            }
        }

        if (runs.Last(out var last, out var lastLit))
        {
            Submit(item, shader, last, lastLit, ref prepared);
        }
    }

    private void Submit(in Placed item, MeshShader shader, in MeshSection run, bool lit, ref bool? prepared)
    {
        if (prepared != lit)
        {
            Prepare(item, shader, lit);
            prepared = lit;
        }

        Submit(run, shader);
    }

    private void Prepare(in Placed item, MeshShader shader, bool lit)
    {
        var renderer = item.Renderer;
        var program = Use(programs.For(shader, renderer is SkinnedMeshRenderer, lit));
        Buffers.Bind(item.Mesh);
        program.Place(renderer is SkinnedMeshRenderer skinned ? Pose(skinned) : [item.Matrix]);
        program.Tint(renderer.Tint);
        gl.FrontFace(item.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (shader is MeshShader.Pictured or MeshShader.Unlit)
        {
            gl.Bind(TextureSlot.Picture, pictures.TextureOrWhite(renderer.Picture));
            program.Style(new Vector4(renderer.Shading == Shading.Additive ? 0 : 1));
        }
    }

    private unsafe void Submit(in MeshSection run, MeshShader shader)
    {
        if (shader.PaintsPattern())
        {
            current!.Style(PatternStyles.Of(run.Pattern));
        }

        gl.DrawElements(GLEnum.Triangles, (uint)run.Count, GLEnum.UnsignedInt, (void*)(run.Start * sizeof(int)));
        Triangles += run.Count / 3;
        unflushed += run.Count / 3;
        if (shader != MeshShader.Shadow && unflushed >= Batch)
        {
            Flush();
        }
    }

    private void Flush()
    {
        if (thrifty)
        {
            gl.Flush();
        }

        unflushed = 0;
    }

    private ReadOnlySpan<Matrix4x4> Pose(SkinnedMeshRenderer renderer)
    {
        for (var i = 0; i < renderer.Bones.Length; i++)
        {
            pose[i] = renderer.BindPoses[i] * renderer.Bones[i].Matrix;
        }

        return pose.AsSpan(0, renderer.Bones.Length);
    }

    private ShaderProgram Use(ShaderProgram program)
    {
        if (program != current)
        {
            current = program;
            program.Use();
        }

        return program;
    }
}
