namespace Curavo.Game.Modes.Squads;

/// <summary>The body systems of a disease map, in the order their icons are shown.</summary>
public static class MissionSystems
{
    /// <summary>The systems of a layout; none for a layout the game does not know.</summary>
    public static IReadOnlyList<SystemName>? Of(MissionDataVitaMapConfig config) => config switch
    {
        MissionDataVitaMapConfig.Onboarding1 => [SystemName.Circulatory],
        MissionDataVitaMapConfig.Onboarding2 => [SystemName.Circulatory, SystemName.Respiratory],

        MissionDataVitaMapConfig.Undefined or MissionDataVitaMapConfig.Onboarding3
            or MissionDataVitaMapConfig.CircRespNerv => [SystemName.Circulatory, SystemName.Nervous, SystemName.Respiratory],

        // The fourth onboarding battle is fought over four systems, so its badge carries a fourth icon.
        MissionDataVitaMapConfig.Onboarding4 => [SystemName.Circulatory, SystemName.Nervous, SystemName.Respiratory, SystemName.Digestive],
        MissionDataVitaMapConfig.DigMuscSkel => [SystemName.Digestive, SystemName.Skeletal, SystemName.Muscular],
        MissionDataVitaMapConfig.CircRespSkel => [SystemName.Circulatory, SystemName.Skeletal, SystemName.Respiratory],
        MissionDataVitaMapConfig.CircMuscNerv => [SystemName.Circulatory, SystemName.Nervous, SystemName.Muscular],
        MissionDataVitaMapConfig.CircMuscSkel => [SystemName.Circulatory, SystemName.Skeletal, SystemName.Muscular],
        MissionDataVitaMapConfig.DigMuscNerv => [SystemName.Digestive, SystemName.Nervous, SystemName.Muscular],
        MissionDataVitaMapConfig.DigRespNerv => [SystemName.Digestive, SystemName.Nervous, SystemName.Respiratory],
        MissionDataVitaMapConfig.DigRespSkel => [SystemName.Digestive, SystemName.Skeletal, SystemName.Respiratory],
        _ => null,
    };

    /// <summary>The stat icon of a system: "Icons-Val5" for Circulatory to "Icons-Val10" for Skeletal.</summary>
    public static string IconOf(SystemName system) => system switch
    {
        SystemName.Circulatory => "Icons-Val5",
        SystemName.Respiratory => "Icons-Val6",
        SystemName.Nervous => "Icons-Val7",
        SystemName.Digestive => "Icons-Val8",
        SystemName.Muscular => "Icons-Val9",
        _ => "Icons-Val10",
    };
}
