namespace Curavo.Content.Audio;

/// <summary>A resonant band-pass filter whose centre may move from sample to sample.</summary>
public sealed class BandFilter(double damping)
{
    private double band;
    private double low;

    public double Next(double input, double hertz)
    {
        var tuning = Math.Tan(Math.PI * Math.Min(hertz / Synthesiser.SampleRate, 0.45));
        var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + damping));
        band = 2 * output - band;
        low += 2 * tuning * output;
        return output * damping;
    }
}
