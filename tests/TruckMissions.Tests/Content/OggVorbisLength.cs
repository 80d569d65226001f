using System.Buffers.Binary;

namespace TruckMissions.Tests.Content;

/// <summary>
/// Reads how long an Ogg Vorbis file plays from its pages alone: the sample rate from the
/// identification header on the first page and the sample count from the last page's granule.
/// </summary>
internal static class OggVorbisLength
{
    private const int PageHeaderSize = 27;
    private const byte LastPageFlag = 0x04;

    public static double Seconds(byte[] file)
    {
        if (file.Length < PageHeaderSize || !IsPageAt(file, 0))
            throw new InvalidDataException("not an Ogg stream");
        var packet = PageHeaderSize + file[26];
        if (file.Length < packet + 16 || file[packet] != 1 || !"vorbis"u8.SequenceEqual(file.AsSpan(packet + 1, 6)))
            throw new InvalidDataException("the first packet is not a Vorbis identification header");
        var sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(packet + 12, 4));

        for (var at = file.Length - PageHeaderSize; at > 0; at--)
        {
            if (!IsPageAt(file, at))
                continue;
            if ((file[at + 5] & LastPageFlag) == 0)
                throw new InvalidDataException("the stream's last page is not marked as its end");
            var samples = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(at + 6, 8));
            return (double)samples / sampleRate;
        }
        throw new InvalidDataException("the stream has a single page");
    }

    private static bool IsPageAt(byte[] file, int at) => "OggS"u8.SequenceEqual(file.AsSpan(at, 4)) && file[at + 4] == 0;
}
