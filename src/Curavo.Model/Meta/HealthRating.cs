namespace Curavo.Model.Meta;

/// <summary>
/// How a squad's health is read, on the squad screens and in battle alike: the doctors' healths added in order, then
/// rounded up once, so that a side with a sliver of health left still reads one.
/// </summary>
public static class HealthRating
{
    public static int Whole(float health) => (int)MathF.Ceiling(health);

    public static int OfSquad(IEnumerable<Doctor> doctors) => Whole(PowerRating.Sum(doctors, doctor => doctor.PassiveAttributes?.Health.Value ?? 0));
}
