using System.Buffers.Binary;

namespace Zelkora.Models.Framing;

/// <summary>One message on the stream: a length, an id and the encoded body. Both integers are little-endian.</summary>
/// <param name="Id">n (from 1) in a request, -n in its reply, and 0 or more in a push.</param>
/// <param name="Body">What <see cref="MessageCodec"/> reads and writes.</param>
public readonly record struct Frame(int Id, ReadOnlyMemory<byte> Body)
{
    /// <summary>The most bytes that may follow a length: the id and the body.</summary>
    public const int MaxLength = 10 * 1024 * 1024;

    public const int PushId = 0;

    internal const int LengthSize = sizeof(int);
    internal const int IdSize = sizeof(int);

    /// <summary>The whole frame of a message, ready for one write.</summary>
    public static byte[] Encode(int id, Message? message) => new Frame(id, MessageCodec.Encode(message)).ToBytes();

    /// <inheritdoc cref="MessageCodec.Decode"/>
    public Message? Decode() => MessageCodec.Decode(Body);

    public byte[] ToBytes()
    {
        var bytes = new byte[LengthSize + IdSize + Body.Length];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, IdSize + Body.Length);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(LengthSize), Id);
        Body.Span.CopyTo(bytes.AsSpan(LengthSize + IdSize));
        return bytes;
    }
}
