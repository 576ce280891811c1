/*
 * Builds a pill with four system icons and one for the patient's sex, then fills it for a given
 * battle. Create makes the icons without sprites, so Init must run before the badge means
 * anything; it can run again for another battle, as it resets the list and the icons' visibility
 * first.
 */
namespace Curavo.Game.Modes.Squads;

/// <summary>The badge of a battle's body systems and the patient's sex; it keeps the systems for the stat comparison.</summary>
public sealed class MissionInfoItem : Component
{
    private const float IconSize = 44;

    // The fourth onboarding battle plays four systems; every other map plays three or fewer.
    private const int MostSystems = 4;

    public required IReadOnlyList<Image> VitamapSystems { get; init; }

    public required Image VitamapGender { get; init; }

    public Node Rect => Node;

    public List<SystemName> UsedSystem { get; } = [];

    public static Node Create(out MissionInfoItem item)
    {
        // Made into a list at once because it is read twice below; a lazy query would build a
        // second set of icons that are not in the pill.
        var icons = Enumerable.Range(1, MostSystems).Select(index => Kit.Icon("VitamapSystem" + index, null, IconSize, out _)).ToList();
        var gender = Kit.Icon("VitamapGender", null, IconSize, out var genderImage);
        var node = Kit.Pill("MissionInfoItem", [.. icons, gender]).Padded(Space.Medium, Space.Tiny).Sized(height: 56).Fitted(height: false);
        item = new MissionInfoItem { VitamapSystems = [.. icons.Select(icon => icon.Require<Image>())], VitamapGender = genderImage };
        return node.With(item);
    }

    public void Init(MissionDataVitaMapConfig config, int bodyType)
    {
        UsedSystem.Clear();
        // This stands for a layout that MissionSystems does not know: three icons stay on with the
        // sprites they had, and UsedSystem stays empty.
        foreach (var (index, image) in VitamapSystems.Index())
            image.Node.Active = index < 3;

        if (MissionSystems.Of(config) is { } systems)
        {
            UsedSystem.AddRange(systems);
            foreach (var (index, image) in VitamapSystems.Index())
            {
                // Onboarding2 has two systems, so the first two icons show and the others go dark.
                image.Node.Active = index < systems.Count;
                if (index < systems.Count)
                    image.Sprite = Sprites.FromTheme(MissionSystems.IconOf(systems[index]));
            }
        }

        VitamapGender.Sprite = Sprites.FromTheme(bodyType == 0 ? "MaleIcon" : "FemaleIcon");
    }
}
