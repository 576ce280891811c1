namespace Curavo.Content.Checks.Texts;

/// <summary>
/// A trait's name has one form, whatever the count of doctors asked for: a count set straight before it ("At least 2
/// Alternative", "Не меньше 2: Нетрадиционный") leaves out the doctors or makes the name agree with a number it cannot
/// follow. The line names the doctors and gives the count apart from the trait.
/// </summary>
public sealed class CountedTraitRule : IContentRule
{
    private const string Key = "Homescreen.SquadSelector.RequiredTagCountTitle";

    public void Check(CheckedContent content)
    {
        foreach (var (code, texts) in content.Languages)
        {
            if (texts.GetValueOrDefault(Key) is not { } text)
                continue;

            var count = text.IndexOf("{0}", StringComparison.Ordinal);
            var trait = text.IndexOf("{1}", StringComparison.Ordinal);
            if (count >= 0 && trait > count && text[(count + 3)..trait].All(c => char.IsWhiteSpace(c) || char.IsPunctuation(c)))
                content.Fail($"lang/{code}", Key, "sets the count straight before the trait's name: name the doctors and give the count apart");
        }
    }
}
