using System.Collections;
using System.Collections.Concurrent;
using MessagePack;

namespace Zelkora.Models;

/// <summary>Writes and reads the values of one type. Each is made on first use and holds no state of a call.</summary>
abstract class Formatter
{
    static readonly ConcurrentDictionary<Type, Formatter> Made = new();

    public static Formatter For(Type type) => Made.GetOrAdd(type, Create);

    /// <summary>Passes over one value. No record contains itself, so only here can the peer choose the depth.</summary>
    public static void Skip(ref MessagePackReader reader, int depth = 0)
    {
        if (reader.NextMessagePackType is not (MessagePackType.Array or MessagePackType.Map))
        {
            reader.Skip();
            return;
        }

        if (depth == MessageCodec.MaxDepth)
            throw new InvalidDataException($"The message is nested more than {MessageCodec.MaxDepth} levels deep.");

        var values = reader.NextMessagePackType == MessagePackType.Map ? 2L * reader.ReadMapHeader() : reader.ReadArrayHeader();
        for (; values > 0; values--)
            Skip(ref reader, depth + 1);
    }

    public void Write(ref MessagePackWriter writer, object? value)
    {
        if (value is null)
            writer.WriteNil();
        else
            WriteValue(ref writer, value);
    }

    public abstract object? Read(ref MessagePackReader reader);

    protected abstract void WriteValue(ref MessagePackWriter writer, object value);

    static Formatter Create(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || Nullable.GetUnderlyingType(type) is not null)
            return new ScalarFormatter(type);
        return type.IsAssignableTo(typeof(IList)) ? new ListFormatter(type) : new RecordFormatter(type);
    }
}
