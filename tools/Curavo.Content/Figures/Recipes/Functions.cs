/*
 * Runs the functions that formulas name by matching their arguments to public static methods
 * through reflection. `Call` tries the methods of one name in turn and invokes the first for which
 * `Bind` returns an argument array. `Bind` leaves an array parameter to `Gather`, and null from
 * either means that this overload does not fit.
 */
using System.Reflection;
using Curavo.Content.Figures.Fields;

namespace Curavo.Content.Figures.Recipes;

/// <summary>Finds the method that a formula calls: every public method of the listed classes is a function.</summary>
public static class Functions
{
    /// <summary>
    /// Only the first letter is lowered, so `Blend` is called as `blend`; overloads share one key.
    /// </summary>
    private static readonly ILookup<string, MethodInfo> ByName =
        new[] { typeof(Shapes), typeof(ShapeOperators), typeof(FormulaMath) }
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .ToLookup(method => char.ToLowerInvariant(method.Name[0]) + method.Name[1..]);

    public static object Call(string name, object[] arguments)
    {
        foreach (var method in ByName[name])
        {
            // Without DoNotWrapExceptions, a RecipeException thrown inside the function would
            // arrive wrapped and slip past the catch in `RecipeRunner.Locate`.
            if (Bind(method.GetParameters(), arguments) is { } bound)
                return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, bound, null)!;
        }

        if (!ByName.Contains(name))
            throw new RecipeException($"no function is called '{name}'");

        var given = string.Join(", ", arguments.Select(argument => Values.Describe(argument.GetType())));
        var forms = ByName[name].Select(method => string.Join(", ", method.GetParameters().Select(parameter => parameter.Name)));
        throw new RecipeException($"{name} takes ({string.Join(") or (", forms)}), not ({given})");
    }

    private static object?[]? Bind(ParameterInfo[] parameters, object[] arguments)
    {
        var bound = new object?[parameters.Length];
        for (var index = 0; index < parameters.Length; index++)
        {
            var parameter = parameters[index];
            if (parameter.ParameterType.GetElementType() is { } itemType)
            {
                // An array parameter takes all the remaining arguments, lists opened up, and so
                // ends the binding.
                bound[index] = Gather(itemType, [.. arguments.Skip(index).SelectMany(Values.Flatten)]);
                return bound[index] is null ? null : bound;
            }

            // `DefaultValue` is DBNull for a parameter without a default, so a missing required
            // argument rules the overload out.
            bound[index] = index < arguments.Length ? arguments[index] : parameter.DefaultValue;
            if (bound[index] is DBNull || !parameter.ParameterType.IsInstanceOfType(bound[index]))
                return null;
        }

        return arguments.Length <= parameters.Length ? bound : null;
    }

    private static Array? Gather(Type itemType, object[] items)
    {
        if (items.Length == 0 || !items.All(itemType.IsInstanceOfType))
            return null;

        // Reflection does not accept an object[] for a float[], so the items are copied, and
        // numbers unboxed, into an array of the exact type.
        var array = Array.CreateInstance(itemType, items.Length);
        items.CopyTo(array, 0);
        return array;
    }
}
