/*
 * Works out a playing time without decoding: the sample rate comes from the file's head, the total
 * sample count from the last page mark in its tail, and their quotient is the seconds.
 */
using System.Buffers;
using System.Buffers.Binary;

namespace Velio.Engine;

/// <summary>Reads how long an Ogg Vorbis file plays from its first and last page. A decoder is slow to set up.</summary>
internal static class OggLength
{
    /// <summary>
    /// An Ogg page's maximum: 27 header bytes, 255 lacing bytes and 255 * 255 of data.
    /// </summary>
    private const int LongestPage = 65_307;
    private const int SampleCountAt = 6;
    private const int SampleRateAt = 40;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    public static float Seconds(string path)
    {
        using var file = File.OpenHandle(path);
        using var buffer = MemoryPool<byte>.Shared.Rent(LongestPage);
        var head = Read(0);
        var rate = head.StartsWith(PageMark) && head.Length > SampleRateAt + sizeof(int)
            ? BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateAt..])
            : 0;
        // This overwrites the buffer that head points into, so the rate has to be read first.
        var tail = Read(Math.Max(RandomAccess.GetLength(file) - LongestPage, 0));
        return rate > 0 && tail.LastIndexOf(PageMark) is >= 0 and var lastPage
            ? (float)BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + SampleCountAt)..]) / rate
            : throw new InvalidDataException("It is no Ogg Vorbis file.");

        Span<byte> Read(long offset) => buffer.Memory.Span[..RandomAccess.Read(file, buffer.Memory.Span, offset)];
    }
}
