using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Curavo.Content.Pipeline;

/// <summary>Reads a source file strictly: an unknown or doubled key is a <see cref="ContentException"/> with its line.</summary>
public static class YamlSource
{
    /// <param name="shorthand">Reads the short forms that this kind of source allows.</param>
    public static T Read<T>(string file, INodeDeserializer? shorthand = null)
    {
        var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).WithDuplicateKeyChecking();
        if (shorthand is not null)
            reader = reader.WithNodeDeserializer(shorthand, where => where.OnTop());

        try
        {
            return reader.Build().Deserialize<T?>(File.ReadAllText(file))
                ?? throw new ContentException(file, "line 1", "the file is empty");
        }
        catch (YamlException unreadable)
        {
            throw new ContentException(file, $"line {unreadable.Start.Line}", unreadable.GetBaseException().Message);
        }
    }
}
