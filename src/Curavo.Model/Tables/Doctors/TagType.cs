namespace Curavo.Model.Tables.Doctors;

/// <summary>What a doctor's tag says about them.</summary>
public enum TagType
{
    Undefined = 0,
    Alignment = 1,
    Faction = 2,
    Role = 3,
    Origin = 4,
    Practice = 5,
    Extra = 6,
}
