namespace Curavo.Game.Ui;

/// <summary>The catalogue of pictures: four sets searched by name in any letter case, each with a stand-in for what it lacks.</summary>
public static class Sprites
{
    /// <summary>The theme set's stand-in for anything.</summary>
    public const string ThemeFallback = "ZevoVururezev";

    private const string ThemeSet = "Theme/";
    private const string ConditionSet = "Conditions/";
    private const string CardSet = "Cards/";
    private const string DoctorSet = "Doctors/";
    private const string Portraits = "Portraits/";
    private const string GoodsPrefix = "Consumables-";
    private const string ShardSuffix = "-shard";
    private const string NoIcon = ConditionSet + "NoIcon";

    /// <summary>Raised with the path of each picture that was asked for and is not there.</summary>
    public static event Action<string>? Missing;

    /// <summary>A flat white glyph for rules and controls, to be tinted.</summary>
    public static Sprite? Glyph(string name) => At("Glyphs/" + name);

    /// <summary>A colour picture for navigation and occasions.</summary>
    public static Sprite? Emblem(string name) => At("Emblems/" + name);

    /// <summary>Any built picture by its path, such as "Images/Hub/Arena".</summary>
    public static Sprite? At(string path) => Assets.Sprite(path) ?? Fallback(path, null);

    public static Sprite? FromTheme(string spriteName, string notFound = ThemeFallback)
    {
        if ((Assets.Sprite(ThemeSet + spriteName) ?? FindShard(spriteName)) is { } sprite)
            return sprite;

        // Unlike the name, the stand-in must match in letter case.
        var standIn = Fallback(ThemeSet + spriteName, ThemeSet + notFound);
        return standIn?.Name == notFound ? standIn : null;
    }

    public static Sprite? For(Consumable consumable) => consumable.Name.Contains(ShardSuffix, StringComparison.OrdinalIgnoreCase)
        ? Shard(consumable.Name)
        : Goods(consumable.GetImageName());

    /// <summary>The organ of a body system, as a white glyph.</summary>
    public static Sprite? For(SystemName system) => Condition(system.ToString());

    /// <summary>The mark of a side, as a white glyph.</summary>
    public static Sprite? For(StageMode mode) => Glyph(mode == StageMode.Cure ? "Cure" : "Kill");

    /// <summary>A currency or item by its picture's name, such as "Gold".</summary>
    public static Sprite? Goods(string imageName) => FromTheme(GoodsPrefix + imageName, "Consumables-NotFound");

    public static Sprite? Shard(string shardId) => FromTheme(GoodsPrefix + shardId, "Consumables-NotFound-Shard");

    public static Sprite? Gear(string gearId) => FromTheme(GoodsPrefix + gearId);

    public static Sprite? Condition(string spriteName) => InSet(ConditionSet, spriteName, NoIcon);

    public static Sprite? Card(string spriteName) => InSet(CardSet, spriteName, NoIcon);

    /// <summary>A doctor's portrait by id, or a mark of the doctors' set such as "Buffs-Stun".</summary>
    public static Sprite? Doctor(string spriteName) => InSet(DoctorSet, spriteName, DoctorSet + "GenericDoctor");

    public static Sprite? Ability(string doctorId, string abilityName) =>
        InSet(DoctorSet, $"Abilities-{doctorId}_{abilityName}", DoctorSet + "Abilities-SpicyC_Ability1.png");

    private static Sprite? InSet(string set, string name, string standIn) =>
        Assets.Sprite(set + name)
        ?? Assets.Sprite(Portraits + (Between(name, "Vazavuv-", "-Doctor") ?? name))
        ?? Fallback(set + name, standIn);

    private static Sprite? FindShard(string name) =>
        Between(name, GoodsPrefix, ShardSuffix) is { } doctorId && Assets.Find(Portraits + doctorId, ".png") is { } file
            ? Ornaments.Shard(file)
            : null;

    private static string? Between(string name, string prefix, string suffix) =>
        name.Length > prefix.Length + suffix.Length
        && name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
        && name.EndsWith(suffix, StringComparison.OrdinalIgnoreCase)
            ? name[prefix.Length..^suffix.Length]
            : null;

    private static Sprite? Fallback(string wanted, string? standIn)
    {
        Missing?.Invoke(wanted);
        return Assets.Sprite(standIn);
    }
}
