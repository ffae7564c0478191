using System.Buffers;
using MessagePack;

namespace Zelkora.Models;

/// <summary>Turns a message into the MessagePack pair [key, record], and back.</summary>
public static class MessageCodec
{
    /// <summary>How deeply arrays and maps may nest inside a value that no record knows.</summary>
    public const int MaxDepth = 64;

    const int EnvelopeLength = 2;

    /// <summary>Encodes a message; one that has no key becomes nil.</summary>
    public static byte[] Encode(Message? message)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        if (message is not null && MessageKeys.TryGetKey(message.GetType(), out var key))
        {
            writer.WriteArrayHeader(EnvelopeLength);
            writer.WriteInt32(key);
            Formatter.For(message.GetType()).Write(ref writer, message);
        }
        else
        {
            writer.WriteNil();
        }

        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Decodes a frame's body. Nil and unknown keys give null; bytes after the message are not read.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a well-formed message.</exception>
    public static Message? Decode(ReadOnlyMemory<byte> body)
    {
        var reader = new MessagePackReader(body);
        try
        {
            return ReadEnvelope(ref reader);
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    static Message? ReadEnvelope(ref MessagePackReader reader)
    {
        if (reader.TryReadNil())
            return null;
        if (reader.ReadArrayHeader() != EnvelopeLength)
            throw new InvalidDataException("Invalid Union data was detected. Type:global::Zelkora.Models.Message");
        if (MessageKeys.Types.TryGetValue(reader.ReadInt32(), out var type))
            return (Message?)Formatter.For(type).Read(ref reader);

        Formatter.Skip(ref reader);
        return null;
    }
}
