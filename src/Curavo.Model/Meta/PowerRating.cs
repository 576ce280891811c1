namespace Curavo.Model.Meta;

/// <summary>
/// A doctor's or a squad's power as every screen shows it: the ratings added in order in single precision, as the
/// battle adds them, and rounded once at the end to the nearest whole number, halves to the even one. Cutting each
/// doctor before the sum, or the sum instead of rounding it, read one less than the screen beside it.
/// </summary>
public static class PowerRating
{
    /// <summary>A doctor's rating, before any rounding; a doctor with no stats counts nothing.</summary>
    public static float Of(Doctor? doctor) => doctor?.PassiveAttributes?.GetPower() ?? 0;

    /// <summary>Added left to right in single precision.</summary>
    public static float Sum<T>(IEnumerable<T> items, Func<T, float> rating)
    {
        var sum = 0f;
        foreach (var item in items)
            sum += rating(item);
        return sum;
    }

    /// <summary>12.5 reads 12, 13.5 reads 14.</summary>
    public static int Whole(float rating) => (int)MathF.Round(rating, MidpointRounding.ToEven);

    public static int OfDoctor(Doctor? doctor) => Whole(Of(doctor));

    public static int OfSquad(IEnumerable<Doctor> doctors) => Whole(Sum(doctors, Of));
}
