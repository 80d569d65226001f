namespace TruckMissions.Tests.Desktop;

/// <summary>Writes a plain 16-bit mono WAV of a sine tone, so the audio tests need no sound files.</summary>
internal static class TestTone
{
    private const int Rate = 22_050;

    public static void Write(string path, double seconds)
    {
        var samples = (int)(seconds * Rate);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + samples * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Rate);
        writer.Write(Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        for (var i = 0; i < samples; i++)
            writer.Write((short)(Math.Sin(i * 2 * Math.PI * 440 / Rate) * 8000));
    }
}
