namespace Curavo.Model.Tables.Missions;

/// <summary>The body systems that a battle's disease map shows.</summary>
public enum MissionDataVitaMapConfig
{
    Undefined,
    Onboarding1,
    Onboarding2,
    Onboarding3,
    Onboarding4,
    CircRespNerv,
    DigMuscSkel,
    CircRespSkel,
    CircMuscNerv,
    CircMuscSkel,
    DigMuscNerv,
    DigRespNerv,
    DigRespSkel,
}
