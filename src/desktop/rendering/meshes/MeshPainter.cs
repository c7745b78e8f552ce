using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Issues the draw calls for meshes, leaving out the sections that a view cannot see.</summary>
internal sealed class MeshPainter(GL gl, bool thrifty, PictureCache pictures)
{
    // How far a surface must keep from a shadow map for none of its lookups to fall inside it.
    private const float ShadowMarginMetres = 0.5f;

    // Past this share of the shadow distance, shadows have faded out.
    private const float FadedShare = 0.95f;

    // Those that fill many pixels with few triangles come first, and are flushed: a software renderer then shades them
    // on its other threads while this one works through the many small triangles of the rest.
    private static readonly MeshShader[] SolidOrder =
    [
        MeshShader.Terrain, MeshShader.Facade, MeshShader.Masonry, MeshShader.Water, MeshShader.Pictured,
        MeshShader.Plain,
    ];

    private readonly MeshPrograms programs = new(gl, thrifty);
    private readonly Matrix4x4[] pose = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    private ShaderProgram? current;

    private readonly Vector4[] lampReach = new Vector4[FrameUniforms.MaxLamps];
    private int lampCount;
    private Matrix4x4 staticSpace;
    private Matrix4x4 movingSpace;
    private Frustum staticShadows;
    private Frustum movingShadows;
    private float shadowsFadedMetres;

    public MeshBuffers Buffers { get; } = new(gl);

    /// <summary>For warming up: the shadow lookups that every lit surface makes, whatever its place.</summary>
    public SunLookups? ForcedLookups { get; set; }

    /// <summary>Triangles sent since it was last set to 0.</summary>
    public int Triangles { get; set; }

    /// <summary>Takes the lamps that light this frame, nearest first; those past the first few shed no light.</summary>
    public void UseLamps(ReadOnlySpan<(Lamp Lamp, float Distance)> lamps)
    {
        lampCount = Math.Min(lamps.Length, lampReach.Length);
        for (var i = 0; i < lampCount; i++)
        {
            lampReach[i] = new Vector4(lamps[i].Lamp.Transform.Position, lamps[i].Lamp.Range);
        }
    }

    /// <summary>Takes the shadow maps that this frame's surfaces look into.</summary>
    public void UseShadows(in Matrix4x4 staticSpace, in Matrix4x4 movingSpace, float shadowDistance)
    {
        (this.staticSpace, this.movingSpace) = (staticSpace, movingSpace);
        (staticShadows, movingShadows) = (new Frustum(staticSpace), new Frustum(movingSpace));
        shadowsFadedMetres = shadowDistance * FadedShare;
    }

    public void DrawSolid(ReadOnlySpan<Placed> items, in Matrix4x4 viewProjection)
    {
        current = null;
        foreach (var shader in SolidOrder)
        {
            foreach (ref readonly var item in items)
            {
                var hasPicture = item.Renderer.Picture is not null;
                if (hasPicture == (shader == MeshShader.Pictured))
                {
                    Draw(item, shader, viewProjection);
                }
            }

            if (thrifty && shader is MeshShader.Terrain or MeshShader.Facade or MeshShader.Water)
            {
                gl.Flush();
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

    /// <summary>Draws the sections that are in sight and meant for a shader, neighbours in one call.</summary>
    private void Draw(in Placed item, MeshShader shader, in Matrix4x4 viewProjection)
    {
        var byPattern = shader == MeshShader.Plain || shader.PaintsPattern();
        var sections = item.Mesh.Sections;
        var culled = sections.Length > 1 && item.Renderer is not SkinnedMeshRenderer;
        var frustum = culled ? new Frustum(item.Matrix * viewProjection) : default;

        // Sections of a large mesh each look into only the shadow maps that they lie in.
        var lookups = ForcedLookups ?? LookupsFor(item.Bounds, movingShadows, staticShadows, item.Distance);
        var bySection = culled && ForcedLookups is null && lookups != SunLookups.None && shader.IsLit();
        var (moving, still) = bySection
            ? (new Frustum(item.Matrix * movingSpace), new Frustum(item.Matrix * staticSpace))
            : default;
        var run = default(MeshSection);
        var runLookups = lookups;
        foreach (ref readonly var section in sections)
        {
            if ((byPattern && PatternStyles.ShaderOf(section.Pattern) != shader)
                || (culled && !frustum.Touches(section.Bounds)))
            {
                continue;
            }

            var sectionLookups = bySection ? LookupsFor(section.Bounds, moving, still, item.Distance) : lookups;
            if (run.Count == 0)
            {
                Prepare(item, shader, sectionLookups);
                (run, runLookups) = (section, sectionLookups);
            }
            else if (section.Start == run.Start + run.Count && (!byPattern || section.Pattern == run.Pattern)
                && sectionLookups == runLookups)
            {
                run = run with { Count = run.Count + section.Count };
            }
            else
            {
                Submit(run, shader);
                if (sectionLookups != runLookups)
                {
                    Prepare(item, shader, sectionLookups);
                }

                (run, runLookups) = (section, sectionLookups);
            }
        }

        if (run.Count > 0)
        {
            Submit(run, shader);
        }
    }

    private void Prepare(in Placed item, MeshShader shader, SunLookups lookups)
    {
        var renderer = item.Renderer;
        var program = Use(programs.For(shader, renderer is SkinnedMeshRenderer, InLampLight(item.Bounds), lookups));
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
    }

    /// <summary>
    /// Whether a lamp reaches into a box. Most of a scene lies out of reach of every lamp, and is spared the dearer
    /// shader that adds their light.
    /// </summary>
    private bool InLampLight(in Bounds bounds)
    {
        for (var i = 0; i < lampCount; i++)
        {
            if (bounds.DistanceTo(lampReach[i].AsVector3()) < lampReach[i].W)
            {
                return true;
            }
        }

        return false;
    }

    /// <param name="box">In the space of the frustums.</param>
    /// <param name="moving">The moving shadow map's.</param>
    /// <param name="still">The static shadow map's.</param>
    /// <param name="distance">Of the box from the eye, in metres.</param>
    private SunLookups LookupsFor(in Bounds box, in Frustum moving, in Frustum still, float distance)
    {
        // Whatever lies under the moving map keeps it, for it also dims the ambient light below a bike.
        var margin = new Vector3(ShadowMarginMetres);
        var around = new Bounds(box.Min - margin, box.Max + margin);
        return moving.Touches(around) ? SunLookups.Both
            : distance < shadowsFadedMetres && still.Touches(around) ? SunLookups.StaticOnly
            : SunLookups.None;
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
