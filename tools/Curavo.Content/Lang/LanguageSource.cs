/*
 * Gathers a language folder's YAML files into one ordered table whose keys ignore letter case.
 * ReadWritten pulls pairs from Entries, which walks the parser's events, and Read then drops the
 * file names. Bad entries go into the caller's list instead of being thrown, so one run can report
 * problems from several files.
 */
using Curavo.Content.Pipeline;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Curavo.Content.Lang;

/// <summary>Reads the texts of one language: files of flat "Key: text" entries, one per feature.</summary>
public static class LanguageSource
{
    /// <summary>Keys ignore letter case, as they do in the game.</summary>
    public static OrderedDictionary<string, string> Read(string folder, List<ContentProblem> problems)
    {
        var texts = new OrderedDictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (key, written) in ReadWritten(folder, problems))
        {
            // Add cannot meet a doubled key here, as ReadWritten has already removed them with the
            // same comparer.
            texts.Add(key, written.Text);
        }

        return texts;
    }

    /// <summary>Each text with the file that it is written in.</summary>
    public static OrderedDictionary<string, WrittenText> ReadWritten(string folder, List<ContentProblem> problems)
    {
        var texts = new OrderedDictionary<string, WrittenText>(StringComparer.OrdinalIgnoreCase);
        // The first definition of a key wins, so a fixed order of files keeps the result the same
        // on every machine.
        foreach (var file in Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            try
            {
                foreach (var (key, text) in Entries(file))
                {
                    if (!texts.TryAdd(key, new WrittenText(text, file)))
                    {
                        problems.Add(new ContentProblem(file, key, $"already defined in {Path.GetFileName(texts[key].File)}"));
                    }
                }
            }
            catch (YamlException malformed)
            {
                // Entries is lazy, so the pairs before the malformed line are already kept; the
                // rest of this file is skipped and the next file is read.
                var reason = $"expected 'Key: text', with quotes around a text that holds punctuation ({malformed.Message})";
                problems.Add(new ContentProblem(file, $"line {malformed.Start.Line}", reason));
            }
        }

        return texts;
    }

    private static IEnumerable<(string Key, string Text)> Entries(string file)
    {
        using var reader = File.OpenText(file);
        var parser = new Parser(reader);
        parser.Consume<StreamStart>();
        // An empty file holds no document and so gives no entries.
        while (parser.TryConsume<DocumentStart>(out _))
        {
            parser.Consume<MappingStart>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                // The key is consumed before its text. Consume throws a YamlException on anything
                // but a scalar, which is how nested maps and lists are refused.
                yield return (parser.Consume<Scalar>().Value, parser.Consume<Scalar>().Value);
            }

            parser.Consume<DocumentEnd>();
        }
    }
}
