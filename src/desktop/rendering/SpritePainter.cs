/*
 * Turns the trails, particles and lamp halos of a view into quads, collects them in one array and
 * draws them with a single call. Draw first sets the eye, the camera's axes and the count, which
 * the Add methods read, so these have to run after that. Colours are premultiplied by alpha, to
 * suit the blending that SceneRenderer sets up before it calls Draw. Quads blend in the order they
 * were added, with no sorting by depth.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Draws trails, particles and the halos of lamps, all in one batch.</summary>
internal sealed class SpritePainter
{
    private const int MaxQuads = 2048;
    /// <summary>
    /// A spark reaches as far as it flies in this time to either side of its centre: at a speed of
    /// 10, 0.35.
    /// </summary>
    private const float SparkSeconds = 0.035f;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly Corner[] corners = new Corner[MaxQuads * 6];
    private int count;
    private Vector3 eye;
    private Vector3 right;
    private Vector3 up;

    public SpritePainter(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "sprite.vert", ["sprite.frag"]);
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        // The three offsets and the stride follow the fields of Corner: 12 bytes of position, 16
        // of colour, 16 of look. A change there must be matched here.
        gl.Feed(0, 3, GLEnum.Float, Unsafe.SizeOf<Corner>(), offset: 0);
        gl.Feed(1, 4, GLEnum.Float, Unsafe.SizeOf<Corner>(), offset: 12);
        gl.Feed(2, 4, GLEnum.Float, Unsafe.SizeOf<Corner>(), offset: 28);
    }

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(in View view)
    {
        eye = view.Viewpoint.Position;
        var forward = view.Viewpoint.Forward;
        right = view.Viewpoint.Rotation * Vector3.Right;
        up = view.Viewpoint.Rotation * Vector3.Up;

        count = 0;
        // Trails go in first, so that particles and halos blend over them, and so that they get
        // their room before the array is full.
        foreach (var visual in view.Stage.Others)
        {
            if (visual is Trail trail)
            {
                AddTrail(trail, view.Time);
            }
        }

        foreach (var visual in view.Stage.Others)
        {
            if (visual is ParticleEmitter emitter)
            {
                AddParticles(emitter, daylight: 1 - (0.35f * view.Lighting.Dusk));
            }
            else if (visual is Lamp { Halo: > 0, Intensity: > 0 } lamp
                && Vector3.Dot(lamp.Transform.Position - eye, forward) > 0)
            {
                // The strict test above also rules out a lamp exactly at the eye, from which
                // AddHalo could get no direction.
                AddHalo(lamp);
            }
        }

        if (count == 0)
        {
            return 0;
        }

        program.Use();
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<Corner>(GLEnum.ArrayBuffer, corners.AsSpan(0, count), GLEnum.StreamDraw);
        gl.DrawArrays(GLEnum.Triangles, 0, (uint)count);
        return count / 3;
    }

    /// <summary>
    /// Alpha scales all four parts, while brightness scales the colour alone: red 1 with alpha 0.5
    /// and opacity 0.5 gives 0.25 in both red and W.
    /// </summary>
    private static Vector4 Covering(Color color, float opacity, float brightness = 1) =>
        new Vector4(new Vector3(color.R, color.G, color.B) * brightness, 1) * color.A * opacity;

    /// <summary>
    /// With a W of 0 the blending keeps all of what lies behind and adds this colour to it, as
    /// light does.
    /// </summary>
    private static Vector4 Shining(Color color, float strength) => Covering(color, strength) with { W = 0 };

    private void AddTrail(Trail trail, double now)
    {
        var points = trail.Points;
        for (var i = 1; i < points.Length; i++)
        {
            if (points[i].Joined)
            {
                // The corners go round the quad, as Add expects. Opacity holds at 1 for half the
                // trail's lifetime and then falls evenly: at three quarters it is 0.5.
                Add(Edge(points[i - 1], -1), Edge(points[i - 1], 1), Edge(points[i], 1), Edge(points[i], -1));
            }
        }

        // Drawn a little towards the eye, where it looks the same but does not sink into the ground.
        Corner Edge(in TrailPoint point, int side) => new(
            Vector3.Lerp(point.Position + (point.Across * side), eye, 0.02f),
            Covering(trail.Color, Math.Clamp(2 * (1 - ((float)(now - point.Time) / trail.Lifetime)), 0, 1)),
            new Vector4(side, 0, 4, 0));
    }

    private void AddParticles(ParticleEmitter emitter, float daylight)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            // Taken from the particle's variation, so the choice needs no storage: 0.5 with three
            // colours gives 498 % 3, the first. An emitter with particles needs at least one
            // colour.
            var color = emitter.Colors[(int)(particle.Variation * 997) % emitter.Colors.Length];
            var size = float.Lerp(emitter.Size.Start, emitter.Size.End, particle.Age);
            var radius = size * (0.4f + (0.2f * particle.Variation));
            var left = 1 - particle.Age;
            var spin = emitter.Shape == ParticleShape.Chip ? 12 : 1;
            // The angles are radians: variation sets the first one, and over its life a chip turns
            // by 12, nearly two turns, the others by 1.
            var (sin, cos) = MathF.SinCos((particle.Variation * 40) + (particle.Age * spin));
            var (across, along) = (((right * cos) + (up * sin)) * radius, ((up * cos) - (right * sin)) * radius);
            switch (emitter.Shape)
            {
                case ParticleShape.Puff:
                    // Smoke thins out before the lens, where it would hide the picture and cost the most.
                    var smoke = Covering(
                        color, left * ClearOfLens(particle.Position, 1, 2) * MathF.Min(particle.Age * 12, 1), daylight);
                    // Smoke fades in over the first twelfth of its life. The 0.01 keeps the seed
                    // above 0 even for a variation of 0, as the other quads pass 0.
                    AddQuad(particle.Position, across, along, smoke, hardness: 1.9f, particle.Variation + 0.01f);
                    break;
                case ParticleShape.Chip:
                    // A chip that flies at the lens would cover a fifth of the picture as a flat square.
                    var chip = Covering(
                        color,
                        MathF.Min(left * 4, 1) * ClearOfLens(particle.Position, 0.6f, 0.8f),
                        daylight * (0.85f + (0.15f * sin)));
                    // Scaling one side by the cosine makes the flat square seem to tumble. A
                    // negative cosine flips its winding, so this relies on the caller having
                    // turned face culling off.
                    AddQuad(particle.Position, across, along * cos, chip, hardness: 1, extent: 0);
                    break;
                case ParticleShape.Spark:
                    var streak = (particle.Velocity * SparkSeconds) + along;
                    // At right angles to both the streak and the line of sight, so the spark shows
                    // its full width to the eye whatever its speed.
                    var side = Vector3.Normalize(Vector3.Cross(streak, eye - particle.Position)) * radius;
                    AddQuad(particle.Position, side, streak, Covering(color, left, 1.6f), hardness: 2);
                    break;
                default:
                    AddQuad(particle.Position, across, along, Shining(color, left * 1.5f), hardness: 1.1f);
                    break;
            }
        }
    }

    private void AddHalo(Lamp lamp)
    {
        // It thins out before the lens, as smoke does, where it would wash the whole picture in its colour.
        var radius = lamp.Halo / 2;
        var position = lamp.Transform.Position;
        // Measured from the lamp itself, before the shift below. A halo 1 across is gone at 0.5
        // from the eye and full at 1; where it shows, the shift of half a radius cannot carry it
        // past the eye.
        var clear = ClearOfLens(position, radius, radius);

        // Set forward of the lamp, so that its own housing does not cut it.
        position += Vector3.Normalize(eye - position) * radius / 2;
        var glare = Shining(lamp.Color, MathF.Min(lamp.Intensity / 3, 1) * clear);
        AddQuad(position, right * radius, up * radius, glare, 1);
    }

    /// <summary>0 within so many metres of the eye, rising to 1 over so many more.</summary>
    private float ClearOfLens(Vector3 position, float gone, float fading) =>
        Math.Clamp((Vector3.Distance(eye, position) - gone) / fading, 0, 1);

    /// <summary>A disc that fades towards its rim; with an extent of 0, a full square.</summary>
    private void AddQuad(
        Vector3 center, Vector3 across, Vector3 along, Vector4 color, float hardness, float seed = 0, float extent = 1)
    {
        // Faded quads take no room in the array. The whole vector is compared because shining
        // colours have a W of 0 even when visible.
        if (color != Vector4.Zero)
        {
            Add(At(-1, -1), At(1, -1), At(1, 1), At(-1, 1));
        }

        Corner At(int x, int y) =>
            new(center + (across * x) + (along * y), color, new Vector4(x * extent, y * extent, hardness, seed));
    }

    private void Add(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        // The count grows by six and the array's length is a multiple of six, so any room left is
        // enough for a quad. Once 2048 are in, further ones are dropped silently.
        if (count < corners.Length)
        {
            ReadOnlySpan<Corner> triangles = [a, b, c, a, c, d];
            triangles.CopyTo(corners.AsSpan(count));
            count += triangles.Length;
        }
    }

    private readonly record struct Corner(Vector3 Position, Vector4 Color, Vector4 Look);
}
