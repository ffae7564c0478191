using System.Buffers.Binary;

namespace Zelkora.Models.Framing;

/// <summary>Assembles the frames of one connection from chunks that may be cut at any byte.</summary>
public sealed class FrameReader
{
    readonly byte[] _length = new byte[Frame.LengthSize];
    byte[]? _content;
    int _received;

    /// <summary>
    /// Yields each frame that the chunk completes and keeps the rest for the next call. The chunk is consumed as the result
    /// is enumerated, so the frames before a bad length still arrive. A frame owns its bytes.
    /// </summary>
    /// <exception cref="InvalidDataException">A length is out of range; the connection must be closed.</exception>
    public IEnumerable<Frame> Read(ReadOnlyMemory<byte> chunk)
    {
        while (!chunk.IsEmpty)
        {
            var target = _content ?? _length;
            var count = Math.Min(target.Length - _received, chunk.Length);
            chunk[..count].CopyTo(target.AsMemory(_received));
            chunk = chunk[count..];
            _received += count;
            if (_received < target.Length)
                yield break;

            _received = 0;
            if (_content is null)
            {
                _content = ContentBuffer(BinaryPrimitives.ReadInt32LittleEndian(_length));
            }
            else
            {
                _content = null;
                yield return new Frame(BinaryPrimitives.ReadInt32LittleEndian(target), target.AsMemory(Frame.IdSize));
            }
        }
    }

    /// <summary>Null for an empty frame, which is skipped.</summary>
    static byte[]? ContentBuffer(int length) => length switch
    {
        < 0 => throw new InvalidDataException("Message length is less than zero"),
        0 => null,
        < Frame.IdSize => throw new InvalidDataException($"Message length {length} leaves no room for an id"),
        > Frame.MaxLength =>
            throw new InvalidDataException($"Message length {length} is larger than maximum message size {Frame.MaxLength}"),
        _ => new byte[length],
    };
}
