namespace Curavo.Content.Data.Doctors;

/// <summary>One doctor. The file's name is the doctor's id.</summary>
public sealed class DoctorFile
{
    public string Name { get; init; } = "";

    public string Personality { get; init; } = "";

    /// <summary>The place in the roster.</summary>
    public int Order { get; init; }

    /// <summary>The rank at which the doctor is recruited, which sets the price.</summary>
    public int Stars { get; init; } = 1;

    /// <summary>An origin, a role, a faction and an alignment. The role decides the gear.</summary>
    public List<string> Tags { get; init; } = [];

    public SystemName Mastery { get; init; }

    /// <summary>As a share of the average doctor's, as are the next two.</summary>
    public float Health { get; init; } = 1;

    public float Knowledge { get; init; } = 1;

    public float Impact { get; init; } = 1;

    public List<AbilityEntry> Abilities { get; init; } = [];
}
