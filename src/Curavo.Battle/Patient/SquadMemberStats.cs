namespace Curavo.Battle.Patient;

/// <summary>The stats of a doctor in battle, who unlike one in the roster must have them.</summary>
internal static class SquadMemberStats
{
    extension(SquadMember member)
    {
        public DoctorPassiveAttributes Stats => member.Doctor.PassiveAttributes
            ?? throw new GameDataException($"{member.Doctor.DoctorId} has no stats for level {member.Doctor.CurrentLevel}.");
    }
}
