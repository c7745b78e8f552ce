namespace Pelorix.Engine;

/// <summary>
/// Detail that the renderer paints over a surface's colour, at no cost in triangles. Those up to <see cref="Water"/>
/// are laid out in metres of the mesh's own space. The facades after it follow <see cref="Vertex.Uv"/>: X counts
/// window columns, Y counts storeys upwards, and each unit square (about 3 m by 3 m) holds one window.
/// </summary>
public enum Pattern : byte
{
    /// <summary>The plain colour.</summary>
    None,

    /// <summary>Fine grain and worn patches. Like dirt and grass, it is matte whatever the finish.</summary>
    Asphalt,

    /// <summary>Stained slabs of 4 m.</summary>
    Concrete,

    /// <summary>Staggered flagstones.</summary>
    Paving,

    /// <summary>Square tiles of 1 m.</summary>
    Tiles,

    /// <summary>Courses of brick with pale mortar.</summary>
    Brick,

    /// <summary>Boards that run along X on a floor, and level on a wall.</summary>
    Planks,

    /// <summary>Corrugated sheet, its ribs upright.</summary>
    Ribs,

    /// <summary>Mottled earth or sand.</summary>
    Dirt,

    /// <summary>Lush and dry patches.</summary>
    Grass,

    /// <summary>Level strata.</summary>
    Rock,

    /// <summary>Moving ripples that mirror the sky.</summary>
    Water,

    /// <summary>Framed windows with a sill.</summary>
    Windows,

    /// <summary>Narrow, tall windows between shutters.</summary>
    TallWindows,

    /// <summary>An unbroken band of office windows on each storey.</summary>
    Ribbon,

    /// <summary>A wall of glass tinted by the paint's colour.</summary>
    CurtainWall,

    /// <summary>Display windows over a low plinth.</summary>
    Shopfront,
}
