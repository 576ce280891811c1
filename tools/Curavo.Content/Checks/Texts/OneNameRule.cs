using System.Text.RegularExpressions;

namespace Curavo.Content.Checks.Texts;

/// <summary>
/// A thing the player meets on several screens has one name in each language. A hub button that reads "Shop" over a
/// screen titled "Pharmacy", or a "Rewards" button that opens "Arena payouts", reads as two places; so does a text that
/// calls a case a mission, or research points "findings". The table holds, for each thing, the names that it must not
/// go by in each language.
/// </summary>
public sealed class OneNameRule : IContentRule
{
    private const RegexOptions AnyCase = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    // The thing, as the game names it in English, and the other names each language must not give it.
    private static readonly (string Name, (string Language, Regex Other)[] Others)[] Names =
    [
        ("case", [
            ("en", new(@"\bmissions?\b", AnyCase)),
            ("de", new(@"mission(en)?\b", AnyCase)),
            ("ru", new("мисси[яиюей]", AnyCase)),
            ("zh", new("任务")),
            ("es", new(@"\bmisi(ón|on|ones)\b", AnyCase)),
            ("fr", new(@"\bmissions?\b", AnyCase)),
            ("it", new(@"\bmission[ei]\b", AnyCase)),
            ("pt", new(@"\bmiss(ão|ões)", AnyCase)),
        ]),
        ("pharmacy", [
            ("en", new(@"\bshops?\b", AnyCase)),
            ("de", new(@"\bShops?\b|\bLaden\b|-Laden\b")),
            ("ru", new("магазин", AnyCase)),
            ("zh", new("商店")),
            ("es", new(@"\btiendas?\b", AnyCase)),
            ("fr", new(@"\bboutiques?\b", AnyCase)),
            ("it", new(@"\bnegozi[o]?\b", AnyCase)),
            ("pt", new(@"\blojas?\b", AnyCase)),
        ]),
        ("rewards", [
            ("en", new(@"\bpayouts?\b", AnyCase)),
            ("de", new("auszahlung", AnyCase)),
            ("ru", new("выплат", AnyCase)),
            ("zh", new("结算")),
            ("es", new(@"\bpagos\b", AnyCase)),
            ("fr", new(@"\bpaies\b", AnyCase)),
            ("it", new(@"\bpaghe\b", AnyCase)),
            ("pt", new(@"\bpagamentos\b", AnyCase)),
        ]),
        ("research points", [
            ("en", new(@"\bfindings\b", AnyCase)),
            ("de", new(@"\bbefunde\b", AnyCase)),
            ("ru", new("находк", AnyCase)),
            ("zh", new("研究发现|阴森发现")),
            ("es", new(@"\bhallazgos\b", AnyCase)),
            ("fr", new(@"\btrouvailles\b", AnyCase)),
            ("it", new(@"\bscoperte\b", AnyCase)),
            ("pt", new(@"\bdescobertas\b", AnyCase)),
        ]),
        ("Modern doctors", [
            ("ru", new(@"\bмодерн\b", AnyCase)),
        ]),
        ("Alternative doctors", [
            ("ru", new("альтернатив", AnyCase)),
        ]),
        ("circulatory system", [
            ("ru", new("кровообращени", AnyCase)),
        ]),
    ];

    public void Check(CheckedContent content)
    {
        foreach (var (name, others) in Names)
        {
            foreach (var (language, other) in others)
            {
                if (!content.Languages.TryGetValue(language, out var texts))
                    continue;

                foreach (var (key, text) in texts)
                {
                    if (other.Match(text) is { Success: true } found)
                        content.Fail($"lang/{language}", key, $"calls the {name} \"{found.Value}\", a name the game gives it nowhere else");
                }
            }
        }
    }
}
