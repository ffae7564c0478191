using System.Buffers.Binary;

namespace Zelkora.Models.Framing;

/// <summary>Assembles the frames of one connection from chunks that may be cut at any byte.</summary>
/// <remarks>
/// A frame's buffer grows with the bytes that arrive, so a length that claims much and is followed by little costs little.
/// </remarks>
public sealed class FrameReader
{
    /// <summary>The first buffer of a frame's content; most frames fit in it.</summary>
    const int FirstBufferSize = 4096;

    readonly byte[] _length = new byte[Frame.LengthSize];
    byte[] _content = [];
    int _expected;
    int _received;

    /// <summary>Whether part of a frame, or of its length, has arrived and the rest is awaited.</summary>
    public bool IsPartway => _received > 0 || _expected > 0;

    /// <summary>How many bytes the frame that is partway holds in memory.</summary>
    public int BufferedBytes => _content.Length;

    /// <summary>
    /// Yields each frame that the chunk completes and keeps the rest for the next call. The chunk is consumed as the result
    /// is enumerated, so the frames before a bad length still arrive. A frame owns its bytes.
    /// </summary>
    /// <exception cref="InvalidDataException">A length is out of range; the connection must be closed.</exception>
    public IEnumerable<Frame> Read(ReadOnlyMemory<byte> chunk)
    {
        while (!chunk.IsEmpty)
        {
            if (_expected == 0)
            {
                var count = Math.Min(_length.Length - _received, chunk.Length);
                chunk[..count].CopyTo(_length.AsMemory(_received));
                chunk = chunk[count..];
                _received += count;
                if (_received < _length.Length)
                    continue;

                _received = 0;
                _expected = CheckedLength(BinaryPrimitives.ReadInt32LittleEndian(_length));
                if (_expected > 0)
                    _content = new byte[Math.Min(_expected, FirstBufferSize)];
            }
            else
            {
                var count = Math.Min(_expected - _received, chunk.Length);
                if (_received + count > _content.Length)
                    Array.Resize(ref _content, Math.Min(_expected, Math.Max(_content.Length * 2, _received + count)));

                chunk[..count].CopyTo(_content.AsMemory(_received));
                chunk = chunk[count..];
                _received += count;
                if (_received < _expected)
                    continue;

                var frame = new Frame(BinaryPrimitives.ReadInt32LittleEndian(_content), _content.AsMemory(Frame.IdSize));
                (_content, _expected, _received) = ([], 0, 0);
                yield return frame;
            }
        }
    }

    /// <summary>Zero for an empty frame, which is skipped.</summary>
    static int CheckedLength(int length) => length switch
    {
        < 0 => throw new InvalidDataException("Message length is less than zero"),
        > 0 and < Frame.IdSize => throw new InvalidDataException($"Message length {length} leaves no room for an id"),
        > Frame.MaxLength =>
            throw new InvalidDataException($"Message length {length} is larger than maximum message size {Frame.MaxLength}"),
        _ => length,
    };
}
