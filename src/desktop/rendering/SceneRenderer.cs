using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Draws a view: shadows, solid meshes, the sky, then whatever blends.</summary>
internal sealed class SceneRenderer
{
    private const int MovingMapSize = 2048;
    private const float MovingRadiusMetres = 17;

    private readonly GL gl;
    private readonly bool thrifty;
    private readonly FrameBlock block;
    private readonly DrawList list = new();
    private readonly SpritePainter sprites;
    private readonly StaticShadows staticShadows;
    private readonly ShadowMap movingShadows;
    private readonly ScreenPass sky;
    private readonly uint noise;

    /// <param name="gl">The context.</param>
    /// <param name="thrifty">Whether to spare a software renderer what it can least afford.</param>
    /// <param name="noisePixels">The pixels of <see cref="NoiseField"/>.</param>
    /// <param name="pictures">The textures of pictures.</param>
    /// <param name="mapDivisor">Divides the texels along each side of every shadow map; a power of two.</param>
    public SceneRenderer(GL gl, bool thrifty, byte[] noisePixels, PictureCache pictures, int mapDivisor = 1)
    {
        (this.gl, this.thrifty) = (gl, thrifty);
        block = new FrameBlock(gl);
        Meshes = new MeshPainter(gl, thrifty, pictures);
        sprites = new SpritePainter(gl);
        sky = new ScreenPass(gl, "sky.frag", thrifty ? ["RELAY"] : []);
        var staticMapSize = (thrifty ? 2560 : 4096) / mapDivisor;
        staticShadows = new StaticShadows(NewMap(staticMapSize), NewMap(staticMapSize));
        movingShadows = NewMap(MovingMapSize / mapDivisor);
        noise = gl.CreateTexture(NoiseField.Size, NoiseField.Size, noisePixels);
        gl.SetTexture(GLEnum.TextureWrapS, GLEnum.Repeat);
        gl.SetTexture(GLEnum.TextureWrapT, GLEnum.Repeat);
        gl.AddMipmaps(thrifty ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
    }

    public MeshPainter Meshes { get; }

    /// <summary>Draws the running game, whose static shadows are kept from frame to frame.</summary>
    public void DrawLive(in View view, ViewTarget target, bool settled)
    {
        Begin();
        list.GatherMoving(view);
        var radius = MathF.Min(MovingRadiusMetres, view.Lighting.ShadowDistance * StaticShadows.Radius);
        var center = view.Viewpoint.Position + (view.Viewpoint.Forward * radius * 0.75f);
        movingShadows.Aim(center, radius, view.Lighting.SunDirection);
        movingShadows.Redraw(list.Casters);
        list.SeeShadowsIn(movingShadows);

        // A software renderer draws the moving shadows on its other threads while this one sorts out the rest.
        if (thrifty)
        {
            gl.Flush();
        }

        list.GatherStanding(view, withStaticCasters: false);

        // Scenery often lacks the faces that nobody sees, yet must shade what lies behind them.
        gl.Disable(EnableCap.CullFace);
        var triangles = Meshes.Triangles;
        staticShadows.Update(view, settled);
        if (settled)
        {
            // A whole map at once says nothing about what a frame of play costs.
            Meshes.Triangles = triangles;
        }

        gl.Enable(EnableCap.CullFace);
        Finish(view, target, staticShadows.Current.Space);
    }

    /// <summary>Draws another stage, once, and leaves the running game's static shadows alone.</summary>
    public void DrawOnce(in View view, ViewTarget target)
    {
        Begin();
        list.GatherMoving(view);
        list.GatherStanding(view, withStaticCasters: true);
        var radius = view.Lighting.ShadowDistance * StaticShadows.Radius;
        movingShadows.Aim(StaticShadows.CenterFor(view), radius, view.Lighting.SunDirection);
        movingShadows.Redraw(list.Casters);
        list.SeeShadowsIn(movingShadows);
        Finish(view, target, ShadowMap.Nowhere);
    }

    /// <summary>Lets go of all that is kept of the scene drawn last.</summary>
    public void ForgetScene()
    {
        Meshes.Buffers.Release(idleFrames: 0);
        staticShadows.Forget();
        list.Forget();
    }

    private ShadowMap NewMap(int size) => new(gl, block, Meshes, size);

    private void Begin()
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
    }

    private void Finish(in View view, ViewTarget target, in Matrix4x4 staticSpace)
    {
        var frame = new FrameUniforms(view)
        {
            StaticShadowSpace = staticSpace,
            StaticTexel = staticShadows.Current.Texel,
            MovingShadowSpace = movingShadows.Space,
            MovingTexel = movingShadows.Texel,
        };
        frame.SetLamps(list.Lamps);
        block.Set(frame);
        target.Begin();
        gl.Bind(TextureSlot.Noise, noise);
        gl.Bind(TextureSlot.StaticShadows, staticShadows.Current.Texture);
        gl.Bind(TextureSlot.MovingShadows, movingShadows.Texture);
        Meshes.Lamps.Take(list.Lamps);
        Meshes.DrawSolid(list.Solid, view.ViewProjection, view.Viewpoint.Position, list.Occlusion);

        gl.DepthMask(false);
        if (!view.WithoutSky)
        {
            var rise = MathF.Tan(float.DegreesToRadians(view.Viewpoint.FieldOfView / 2));
            var lens = Matrix4x4.CreateScale(rise * view.Aspect, rise, 1);
            sky.Begin().Place(lens * Matrix4x4.CreateFromQuaternion(view.Viewpoint.Rotation));
            sky.Draw();
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Meshes.DrawBlended(list.Blended, view.ViewProjection);
        gl.Disable(EnableCap.CullFace);
        Meshes.Triangles += sprites.Draw(view);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(true);
        target.End();
    }
}
