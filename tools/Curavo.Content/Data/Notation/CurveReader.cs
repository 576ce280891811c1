/*
 * Lets YAML give a Curve as a number, a list or a map, by looking at the next node and having the
 * nested reader parse it as the matching plain type.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Curavo.Content.Data.Notation;

/// <summary>Reads the three forms of a <see cref="Curve"/>.</summary>
internal sealed class CurveReader : INodeDeserializer
{
    public bool Deserialize(
        IParser reader, Type expectedType, Func<IParser, Type, object?> nested, out object? value, ObjectDeserializer root)
    {
        value = null;
        // Nothing has been read yet, so returning false leaves the node intact for another
        // deserializer.
        if (expectedType != typeof(Curve))
            return false;

        List<(int, double)> points = reader.Current switch
        {
            SequenceStart => [.. Read<List<double>>().Select((number, index) => (index + 1, number))],
            MappingStart => [.. Read<Dictionary<int, double>>().Select(point => (point.Key, point.Value))],
            _ => [(1, Read<double>())],
        };
        // Curve indexes its last point, so an empty list or map has to fail here.
        value = points.Count > 0 ? new Curve(points) : throw new FormatException("a curve needs at least one value");
        return true;

        T Read<T>() => (T)nested(reader, typeof(T))!;
    }
}
