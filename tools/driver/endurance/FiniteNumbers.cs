/*
 * Stops at the first number gone bad, before it can spread further through the game. Check takes
 * the live objects one by one, first the pose and velocity, then the fields of the components by
 * reflection, and the screen texts last. Poses and velocities must be finite, while a field fails
 * only on NaN. The reflected fields are looked up once per component type and kept for the life of
 * the process.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pelorix.Driver;

/// <summary>
/// Searches poses, velocities, the components' fields and the screen for a number that is not finite.
/// </summary>
internal static class FiniteNumbers
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The match is on the exact field type, so arrays, nullable numbers and other structs that
    /// hold numbers are passed over.
    /// </summary>
    private static readonly Type[] Numeric =
        [typeof(float), typeof(double), typeof(Vector2), typeof(Vector3), typeof(Quaternion)];

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static void Check(List<SceneObject> objects, List<string> texts)
    {
        foreach (var node in objects.Where(node => node.IsLive))
        {
            var (transform, body) = (node.Transform, node.Get<RigidBody>());
            // A NaN or an infinity in one term carries through the addition, so a single test
            // covers them together.
            var sum = transform.LocalPosition.Length() + transform.LocalRotation.Length()
                + transform.LocalScale.Length() + (body is null ? 0 : body.Speed + body.AngularVelocity.Length());
            if (!float.IsFinite(sum))
            {
                throw new NotFiniteNumberException($"The pose or the velocity of {node} is not finite.");
            }

            foreach (var component in node.Components)
            {
                CheckFields(component);
            }
        }

        if (texts.Find(text => text.Contains("NaN") || text.Contains("Infinity")) is { } shown)
        {
            throw new NotFiniteNumberException($"The screen says '{shown}'.");
        }
    }

    /// <summary>An infinite field is let pass: that is how a limit is switched off.</summary>
    private static void CheckFields(Component component)
    {
        foreach (var field in FieldsByType.GetOrAdd(component.GetType(), NumericFields))
        {
            // The length of a vector is NaN as soon as one part is, and the last case takes the
            // plain floats and doubles.
            var size = field.GetValue(component) switch
            {
                Vector2 vector => vector.Length(),
                Vector3 vector => vector.Length(),
                Quaternion rotation => rotation.Length(),
                var number => Convert.ToDouble(number),
            };
            if (double.IsNaN(size))
            {
                throw new NotFiniteNumberException($"{field.Name} of {component.Object} is NaN.");
            }
        }
    }

    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its bases, so each level gives
    /// its own fields and the recursion climbs until there is no base type.
    /// </summary>
    private static FieldInfo[] NumericFields(Type type) =>
    [
        .. type.GetFields(OwnFields).Where(field => Numeric.Contains(field.FieldType)),
        .. type.BaseType is null ? [] : NumericFields(type.BaseType),
    ];
}
