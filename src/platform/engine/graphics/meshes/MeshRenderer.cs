namespace Pelorix.Engine;

/// <summary>Draws a mesh at its object's transform.</summary>
public class MeshRenderer : Visual
{
    public required Mesh Mesh { get; set; }

    /// <summary>Simpler meshes for greater distances, nearest first.</summary>
    public Detail[] Details { get; init; } = [];

    /// <summary>
    /// Metres from the camera to the nearest point of the mesh's bounds, beyond which it is left out.
    /// </summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Metres from the camera to the nearest point of the mesh's bounds, within which it is not drawn, though its
    /// shadow is: a small thing that the camera sweeps through would otherwise fill the picture, cut open.
    /// </summary>
    public float NearDistance { get; init; }

    /// <summary>
    /// A promise that it stays put, with its mesh, draw distance and shadow, while enabled: its shadow is drawn once
    /// and kept, and its place remembered.
    /// </summary>
    public bool IsStatic { get; init; }

    public ShadowMode Shadows { get; set; }

    public Shading Shading { get; init; }

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the mesh's colours by way of <see cref="Vertex.Uv"/>: signs and billboards.</summary>
    public Picture? Picture { get; set; }

    public bool CastsShadow => Shadows != ShadowMode.Off && Shading == Shading.Lit;

    /// <summary>The mesh to draw at a distance in metres, or null when that is too far.</summary>
    public Mesh? MeshAt(float distance)
    {
        if (distance > DrawDistance)
        {
            return null;
        }

        var mesh = Mesh;
        foreach (var detail in Details)
        {
            if (distance >= detail.From)
            {
                mesh = detail.Mesh;
            }
        }

        return mesh;
    }
}
