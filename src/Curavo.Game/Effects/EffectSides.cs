namespace Curavo.Game.Effects;

/// <summary>What the effects need to know of a doctor: its side, its look and its visual family.</summary>
public static class EffectSides
{
    /// <summary>Whether the member belongs to the player's squad.</summary>
    public static bool IsUser(SquadMember member, Stage stage) => member.Squad == stage.Squad;

    /// <summary>
    /// The Cure look: the player's doctor in a Cure stage or the opponent's in a Kill stage. Every other case, both sides
    /// of a Mixed stage among them, gets the Kill look.
    /// </summary>
    public static bool IsCure(bool isUser, StageMode mode) => isUser ? mode == StageMode.Cure : mode == StageMode.Kill;

    /// <summary>The doctor's family: its first Origin tag read as a member name; undefined when it names none.</summary>
    public static AbilityCategoryEffectType Category(SquadMember member) =>
        member.Doctor.GetDoctorTagsByType(TagType.Origin) is [var first, ..]
        && Enum.GetNames<AbilityCategoryEffectType>().Contains(first.TagName)
            ? Enum.Parse<AbilityCategoryEffectType>(first.TagName)
            : AbilityCategoryEffectType.undefined;
}
