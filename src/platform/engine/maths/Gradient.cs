namespace Pelorix.Engine;

/// <summary>Colours blended between stops in ascending order, flat beyond the ends.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color Evaluate(float at)
    {
        var color = stops[0].Color;
        for (var i = 1; i < stops.Length && at > stops[i - 1].At; i++)
        {
            color = Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }

        return color;
    }
}
