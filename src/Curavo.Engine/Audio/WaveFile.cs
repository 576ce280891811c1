/*
 * Finds the samples in a WAV file and turns them into floats, in two separate steps. Open walks
 * the chunks, keeps the format chunk and stops at the data chunk, where Describe checks the format
 * and records where the samples lie. Decode reads the file again later from those offsets, so the
 * file must not change in between.
 */
using System.Buffers.Binary;

namespace Curavo.Engine.Audio;

/// <summary>The header of a WAV file of whole or floating-point samples.</summary>
internal sealed record WaveFile(
    string File, int Channels, int SampleRate, int SampleBytes, bool IsFloat, int DataStart, int DataBytes)
{
    private const int WholeNumbers = 1;
    private const int FloatingPoint = 3;
    private const int Extensible = 0xFFFE;
    private const int HeaderBytes = 12;

    /// <summary>
    /// Whole frames only: 10 bytes of 16-bit stereo, at 4 bytes a frame, give 2. Describe has ruled
    /// out a zero divisor.
    /// </summary>
    public long Frames => DataBytes / (Channels * SampleBytes);

    /// <exception cref="InvalidDataException">It is no such file.</exception>
    public static WaveFile Open(string file)
    {
        using var reader = new BinaryReader(System.IO.File.OpenRead(file));
        var stream = reader.BaseStream;
        var header = reader.ReadBytes(HeaderBytes).AsSpan();
        byte[] format = [];
        // Eight bytes are a chunk's name and length. A file too short for the header fails the
        // first test and ends in the exception below.
        while (header.StartsWith("RIFF"u8) && header.EndsWith("WAVE"u8) && stream.Length - stream.Position >= 8)
        {
            var name = reader.ReadBytes(4).AsSpan();
            // Cut to what is left after the length field, so a file that ends early still gives
            // the samples it has.
            var length = (int)Math.Min(reader.ReadUInt32(), stream.Length - stream.Position);
            // Describe reads up to byte 16 of the format, so a data chunk that comes before a
            // format is passed over like any other.
            if (name.SequenceEqual("data"u8) && format.Length >= 16)
                return Describe(file, format, (int)stream.Position, length);

            // Chunks start at even offsets: one of 5 bytes takes up 6.
            var chunk = reader.ReadBytes(length + (length % 2));
            if (name.SequenceEqual("fmt "u8))
                format = chunk;
        }

        throw new InvalidDataException("It is not a WAV file.");
    }

    public float[] Decode()
    {
        var data = System.IO.File.ReadAllBytes(File).AsSpan(DataStart, DataBytes);
        var samples = new float[Frames * Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            // A single byte is unsigned with silence at 128, so 0 becomes -1 and 255 about 0.99.
            var bytes = data.Slice(i * SampleBytes, SampleBytes);

            // The top sixteen bits of a wider sample are all that anyone hears in a game.
            samples[i] = IsFloat ? BinaryPrimitives.ReadSingleLittleEndian(bytes)
                : SampleBytes == 1 ? (bytes[0] - 128) / 128f
                : BinaryPrimitives.ReadInt16LittleEndian(bytes[^2..]) / 32768f;
        }

        return samples;
    }

    private static WaveFile Describe(string file, byte[] format, int dataStart, int dataBytes)
    {
        int Field(int offset) => BinaryPrimitives.ReadUInt16LittleEndian(format.AsSpan(offset));

        // An extensible format names its real encoding at byte 24. If it is too short for that,
        // 0xFFFE stays and is refused below.
        var encoding = Field(0) == Extensible && format.Length >= 26 ? Field(24) : Field(0);
        var (channels, rate, bits) = (Field(2), BinaryPrimitives.ReadInt32LittleEndian(format.AsSpan(4)), Field(14));
        if (channels == 0 || rate <= 0 || (encoding, bits) is not ((WholeNumbers, 8 or 16 or 24 or 32) or (FloatingPoint, 32)))
            throw new InvalidDataException("Its samples are compressed or of an unknown kind.");

        return new WaveFile(file, channels, rate, bits / 8, encoding == FloatingPoint, dataStart, dataBytes);
    }
}
