using System.Numerics;
using Curavo.Content.Figures.Fields;
using YamlDotNet.RepresentationModel;

namespace Curavo.Content.Figures.Recipes;

/// <summary>What formulas work with: numbers, vectors (also colours), frames, shapes, lists and functions.</summary>
public static class Values
{
    /// <summary>A scalar is a formula; a sequence is a list, or a vector when it holds just three numbers.</summary>
    public static object Of(YamlNode node, Scope scope) => node switch
    {
        YamlScalarNode { Value: { } text } => FormulaParser.Evaluate(text, scope),
        YamlSequenceNode list => list.Select(item => Of(item, scope)).ToArray() switch
        {
            [float x, float y, float z] => new Vector3(x, y, z),
            var items => (object)items,
        },
        _ => throw new RecipeException("expected a formula or a list"),
    };

    public static T As<T>(object value) =>
        value is T wanted
            ? wanted
            : throw new RecipeException($"expected {Describe(typeof(T))}, not {Describe(value.GetType())}");

    /// <summary>The items of a list, lists within it included; any other value is a list of one.</summary>
    public static IEnumerable<object> Flatten(object value) => value is object[] list ? list.SelectMany(Flatten) : [value];

    public static string Describe(Type type) => type switch
    {
        _ when type == typeof(float) => "number",
        _ when type == typeof(Vector3) => "vector",
        _ when type == typeof(Matrix4x4) => "frame",
        _ when type == typeof(Shape) => "shape",
        _ => type.IsArray ? "list" : "function",
    };

    public static object Combine(object left, string sign, object right) => (left, sign, right) switch
    {
        (float a, _, float b) => Calculate(a, sign, b),
        (Vector3 a, _, Vector3 b) => new Vector3(Calculate(a.X, sign, b.X), Calculate(a.Y, sign, b.Y), Calculate(a.Z, sign, b.Z)),
        (Vector3, _, float b) => Combine(left, sign, new Vector3(b)),
        (float a, _, Vector3) => Combine(new Vector3(a), sign, right),
        (Vector3 point, "*", Matrix4x4 frame) => Vector3.Transform(point, frame),
        (Matrix4x4 inner, "*", Matrix4x4 outer) => inner * outer,
        (Shape a, "+", Shape b) => Shapes.Blend(0, a, b),
        _ => throw new RecipeException($"cannot work out {Describe(left.GetType())} {sign} {Describe(right.GetType())}"),
    };

    private static float Calculate(float a, string sign, float b) => sign switch
    {
        "+" => a + b,
        "-" => a - b,
        "*" => a * b,
        "/" => a / b,
        "%" => a % b,
        "<" => a < b ? 1 : 0,
        ">" => a > b ? 1 : 0,
        _ => a == b ? 1 : 0,
    };
}
