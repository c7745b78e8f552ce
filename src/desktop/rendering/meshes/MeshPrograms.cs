/*
 * Hands MeshPainter the shader program for a mesh shader, with or without skinning and lamps,
 * compiling on the first request and reusing the program from then on. Whether it is thrifty is
 * fixed per instance, so the key leaves it out.
 */
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>The variants of the mesh shaders, each compiled when first wanted.</summary>
/// <param name="gl">The context.</param>
/// <param name="thrifty">Whether to go easy on a software renderer.</param>
internal sealed class MeshPrograms(GL gl, bool thrifty)
{
    private readonly Dictionary<(MeshShader Shader, bool Skinned, bool Lamps), ShaderProgram> programs = [];

    public ShaderProgram For(MeshShader shader, bool skinned, bool lamps)
    {
        // Unlit and Shadow include no light.glsl, so a lit and an unlit request share one key and
        // one program.
        lamps &= shader is not (MeshShader.Unlit or MeshShader.Shadow);
        if (!programs.TryGetValue((shader, skinned, lamps), out var program))
        {
            programs[(shader, skinned, lamps)] = program = Compile(shader, skinned, lamps);
        }

        return program;
    }

    private ShaderProgram Compile(MeshShader shader, bool skinned, bool lamps)
    {
        string[] fragment = shader switch
        {
            MeshShader.Terrain or MeshShader.Masonry => ["light.glsl", "ground.frag"],
            MeshShader.Water => ["light.glsl", "water.frag"],
            MeshShader.Facade => ["light.glsl", "facade.frag"],
            MeshShader.Unlit => ["unlit.frag"],
            MeshShader.Shadow => ["shadow.frag"],
            _ => ["light.glsl", "plain.frag"],
        };
        (bool On, string Name)[] switches =
        [
            (true, shader.ToString().ToUpperInvariant()),
            (skinned, "SKINNED"),
            (lamps, "LAMPS"),
            (thrifty, "THRIFTY"),
            (thrifty && shader.PaintsPattern() && shader != MeshShader.Terrain, "RELAY"),
        ];
        // The shader's own name is a define, which tells Terrain from Masonry in ground.frag. A
        // thrifty, skinned Facade without lamps gets FACADE, SKINNED, THRIFTY and RELAY.
        string[] defines = [.. switches.Where(each => each.On).Select(each => each.Name)];
        return new ShaderProgram(gl, "mesh.vert", fragment, defines);
    }
}
