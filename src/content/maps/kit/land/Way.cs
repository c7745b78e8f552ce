namespace Pelorix.Content.Maps;

/// <summary>A strip of ground along a level line, with round ends. Its width is in metres.</summary>
public readonly record struct Way(Course Line, float Width)
{
    public static Way Between(Vector3 from, Vector3 to, float width) => new(new Course([from, to]), width);

    /// <summary>One that winds through some points.</summary>
    public static Way Through(float width, params Vector3[] points) => new(new Course(Paths.Through(points)), width);
}
