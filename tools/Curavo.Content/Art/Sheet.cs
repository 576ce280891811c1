using Curavo.Content.Pipeline;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Curavo.Content.Art;

/// <summary>One source file of pictures that share a folder, a size and an outline.</summary>
public sealed class Sheet
{
    public string Folder { get; init; } = "";

    /// <summary>Width and height in pixels.</summary>
    public int[] Size { get; init; } = [128, 128];

    /// <summary>The ink outline around artwork, as a share of the picture's height.</summary>
    public float Outline { get; init; }

    /// <summary>Each picture's layers, bottom first.</summary>
    public Dictionary<string, List<Layer>> Pictures { get; init; } = [];

    public static Sheet Read(string file) => YamlSource.Read<Sheet>(file, new ShorthandReader());

    /// <summary>Lets a bare "set:name" stand for a layer, or for a whole picture of one layer.</summary>
    private sealed class ShorthandReader : INodeDeserializer
    {
        public bool Deserialize(
            IParser reader, Type expectedType, Func<IParser, Type, object?> nested, out object? value, ObjectDeserializer root)
        {
            value = null;
            if ((expectedType != typeof(Layer) && expectedType != typeof(List<Layer>)) || !reader.TryConsume<Scalar>(out var art))
                return false;

            var layer = new Layer { Art = art.Value };
            value = expectedType == typeof(Layer) ? layer : new List<Layer> { layer };
            return true;
        }
    }
}
