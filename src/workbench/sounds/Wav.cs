/*
 * Writes a 44-byte RIFF header and then the samples as 16-bit integers; the header holds the
 * data's length, so that is worked out from the sample count before anything is written.
 */
namespace Fennickard.Workbench;

internal static class Wav
{
    private const int HeaderLength = 44;
    private const int FormatLength = 16;
    private const short IntegerSamples = 1;

    /// <summary>Writes samples at the mixer's rate as a 16-bit file.</summary>
    public static void Write(string path, float[] samples, short channels)
    {
        using var file = new BinaryWriter(File.Create(path));
        int dataLength = samples.Length * sizeof(short);

        file.Write("RIFF"u8);
        // This size leaves out the tag before it and the field itself, eight bytes: two samples
        // give 44 - 8 + 4 = 40.
        file.Write(HeaderLength - 8 + dataLength);
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(IntegerSamples);
        file.Write(channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataLength);
        foreach (float sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
