/*
 * Turns a serial number into a nickname by arithmetic alone, so the same serial gives the same
 * name without anything being stored.
 */
namespace Curavo.Server.Bots;

/// <summary>Names such as people choose for themselves, for bots and for players who have given none.</summary>
internal static class Nicknames
{
    // A prime stride walks the pairs in an order that looks like chance, and repeats none before all are used.
    private const long Stride = 7919;
    private const int Styles = 6;

    /// <summary>
    /// The 47 traits and 53 things make 2,491 pairs. Adding or removing a word changes the names
    /// that serials already have, and the product must not become a multiple of the stride, or
    /// pairs would repeat early.
    /// </summary>
    private static readonly string[] Traits =
    [
        "Brisk", "Dizzy", "Rusty", "Sleepy", "Lucky", "Grumpy", "Minty", "Feverish", "Jolly", "Shaky", "Steady", "Sneezy",
        "Salty", "Plucky", "Woozy", "Nimble", "Crafty", "Gentle", "Bitter", "Peppy", "Frosty", "Itchy", "Mellow", "Rapid",
        "Sterile", "Tipsy", "Velvet", "Wobbly", "Zesty", "Clever", "Drowsy", "Fizzy", "Hasty", "Iron", "Merry", "Night",
        "Pale", "Quiet", "Rosy", "Spry", "Tiny", "Vital", "Wily", "Acute", "Bold", "Chilly", "Dapper",
    ];

    private static readonly string[] Things =
    [
        "Otter", "Scalpel", "Badger", "Tonic", "Femur", "Heron", "Gauze", "Walrus", "Pulse", "Splint", "Magpie", "Lozenge",
        "Intern", "Newt", "Suture", "Molar", "Ferret", "Elixir", "Medic", "Tendon", "Puffin", "Beaker", "Spleen", "Gecko",
        "Plaster", "Raven", "Kidney", "Moose", "Capsule", "Wombat", "Neuron", "Lynx", "Crutch", "Marmot", "Tonsil", "Panda",
        "Serum", "Toad", "Enzyme", "Yak", "Forceps", "Koala", "Hiccup", "Lemur", "Nettle", "Quack", "Sawbones", "Thistle",
        "Vial", "Weasel", "Artery", "Bison", "Cortex",
    ];

    public static string Of(int serial)
    {
        // Serial 0 gives pair 7919 % 2491 = 446, so trait 23 and thing 9, Rapid and Splint, in
        // style 63 % 6 = 3: rapid_splint. The long 1L keeps the product from overflowing for large
        // serials.
        var pair = (int)((serial + 1L) * Stride % (Traits.Length * Things.Length));
        var (trait, thing) = (Traits[pair % Traits.Length], Things[pair / Traits.Length]);
        var number = 10 + (pair % 90);
        return (pair / 7 % Styles) switch
        {
            0 => $"{trait} {thing}",
            1 => $"Dr. {trait} {thing}",
            2 => $"{trait}{thing}{number}",
            3 => $"{trait}_{thing}".ToLowerInvariant(),
            4 => $"{trait}{thing}MD",
            _ => trait + thing,
        };
    }
}
