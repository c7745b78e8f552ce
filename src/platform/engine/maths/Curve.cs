namespace Pelorix.Engine;

/// <summary>A tuning curve: straight lines between keys in ascending order, flat beyond the ends.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0f, value));

    public float Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.At, to.At, at));
            }
        }

        return keys[^1].Value;
    }
}
