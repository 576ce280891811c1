namespace Curavo.Content.Audio;

/// <summary>Produces one wave, sample by sample.</summary>
/// <param name="throat">Scales the resonances of a spoken vowel: above 1 is a smaller throat.</param>
public sealed class Oscillator(Wave wave, double throat, Random chance)
{
    private readonly BandFilter first = new(wave == Wave.Noise ? 0.7 : 0.16);
    private readonly BandFilter second = new(0.12);
    private double phase;

    public double Next(double hertz)
    {
        phase += Math.Tau * hertz / Synthesiser.SampleRate;
        return wave switch
        {
            Wave.Triangle => Math.Asin(Math.Sin(phase)) * 2 / Math.PI,
            Wave.Square => Harmonics(step: 2, last: 7),
            Wave.Saw => Harmonics(step: 1, last: 9) * 0.7,
            // A narrower band lets less noise through, so low rumbles are raised to match.
            Wave.Noise => first.Next(Hiss(), hertz) * Math.Sqrt(9000 / hertz),
            Wave.Bell => Math.Sin(phase) + 0.35 * Math.Sin(2.76 * phase) + 0.12 * Math.Sin(5.4 * phase),
            Wave.Ah => Vowel(700, 1150),
            Wave.Oo => Vowel(380, 820),
            _ => Math.Sin(phase),
        };
    }

    private double Hiss() => chance.NextDouble() * 2 - 1;

    private double Harmonics(int step, int last)
    {
        var sum = 0.0;
        for (var harmonic = 1; harmonic <= last; harmonic += step)
            sum += Math.Sin(harmonic * phase) / harmonic;
        return sum;
    }

    private double Vowel(double firstResonance, double secondResonance)
    {
        var buzz = Harmonics(step: 1, last: 16) + 0.3 * Hiss();
        return 4 * first.Next(buzz, firstResonance * throat) + 3 * second.Next(buzz, secondResonance * throat);
    }
}
