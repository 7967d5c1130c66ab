using System.Buffers.Binary;
using System.Text;

namespace Velio.Desktop;

/// <summary>Takes apart the AVI stream in which ffmpeg sends raw pictures and sound through its one pipe.</summary>
internal sealed class AviReader(Stream pipe)
{
    public const string Picture = "00dc";
    public const string Sound = "01wb";
    private const string MainHeader = "avih";
    private const int WidthOffset = 32;
    private const int HeightOffset = 36;

    private byte[] _buffer = new byte[64];
    private int _length;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The content of the chunk that was read last.</summary>
    public ReadOnlySpan<byte> Content => _buffer.AsSpan(0, _length);

    /// <summary>Reads the next chunk and gives its name; null at the end of the stream.</summary>
    public string? Next()
    {
        if (!Fill(8))
            return null;
        var name = Encoding.ASCII.GetString(_buffer, 0, 4);

        // A list is entered, not skipped: only its four-letter kind comes before its chunks.
        _length = name is "RIFF" or "LIST" ? 4 : NumberAt(4);
        if (!Fill(_length + _length % 2))
            return null;
        if (name == MainHeader)
            (Width, Height) = (NumberAt(WidthOffset), NumberAt(HeightOffset));
        return name;
    }

    private int NumberAt(int offset) => BinaryPrimitives.ReadInt32LittleEndian(_buffer.AsSpan(offset));

    private bool Fill(int count)
    {
        if (_buffer.Length < count)
            _buffer = new byte[count];
        return pipe.ReadAtLeast(_buffer.AsSpan(0, count), count, throwOnEndOfStream: false) == count;
    }
}
