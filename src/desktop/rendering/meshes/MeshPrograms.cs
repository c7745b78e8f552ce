using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>The variants of the mesh shaders, each compiled when first wanted.</summary>
/// <param name="gl">The context.</param>
/// <param name="thrifty">Whether to go easy on a software renderer.</param>
internal sealed class MeshPrograms(GL gl, bool thrifty)
{
    private readonly Dictionary<(MeshShader, bool, bool, SunLookups), ShaderProgram> programs = [];

    public ShaderProgram For(MeshShader shader, bool skinned, bool lamps, SunLookups lookups)
    {
        (lamps, lookups) = shader.IsLit() ? (lamps, lookups) : (false, SunLookups.Both);
        if (!programs.TryGetValue((shader, skinned, lamps, lookups), out var program))
        {
            programs[(shader, skinned, lamps, lookups)] = program = Compile(shader, skinned, lamps, lookups);
        }

        return program;
    }

    private ShaderProgram Compile(MeshShader shader, bool skinned, bool lamps, SunLookups lookups)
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
            (lookups == SunLookups.StaticOnly, "NO_MOVING_SHADOWS"),
            (lookups == SunLookups.None, "NO_SHADOWS"),
            (thrifty, "THRIFTY"),
            (thrifty && shader.PaintsPattern(), "RELAY"),
        ];
        string[] defines = [.. switches.Where(each => each.On).Select(each => each.Name)];
        return new ShaderProgram(gl, "mesh.vert", fragment, defines);
    }
}
