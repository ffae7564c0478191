/*
 * Handles single values by a type code that is worked out once, when the formatter is made.
 * Reading and writing switch on the same code, so a newly supported type needs a case in both.
 */
using MessagePack;

namespace Zelkora.Models;

/// <summary>Numbers, booleans, strings and enumerations. An enumeration keeps a number that it has no name for.</summary>
sealed class ScalarFormatter(Type type) : Formatter
{
    /// <summary>
    /// Nullable types are unwrapped, and an enumeration reports the code of its underlying type, so
    /// int, int? and ChatMessageType all become Int32.
    /// </summary>
    readonly TypeCode _code = Type.GetTypeCode(Nullable.GetUnderlyingType(type) ?? type);
    /// <summary>
    /// Strings and nullable types accept nil. For a plain int, nil goes on to ReadInt32, which
    /// throws.
    /// </summary>
    readonly bool _isOptional = !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

    public override object? Read(ref MessagePackReader reader)
    {
        if (_isOptional && reader.TryReadNil())
            return null;

        return _code switch
        {
            TypeCode.Int32 when type.IsEnum => Enum.ToObject(type, reader.ReadInt32()),
            TypeCode.Int32 => reader.ReadInt32(),
            TypeCode.Int64 => reader.ReadInt64(),
            TypeCode.Single => reader.ReadSingle(),
            TypeCode.Boolean => reader.ReadBoolean(),
            TypeCode.String => reader.ReadString(),
            _ => throw NoWireForm(),
        };
    }

    protected override void WriteValue(ref MessagePackWriter writer, object value)
    {
        switch (_code)
        {
            case TypeCode.Int32:
                // A boxed enumeration based on int unboxes straight to int, so
                // ChatMessageType.Sticker is written as 1.
                writer.Write((int)value);
                break;
            case TypeCode.Int64:
                writer.Write((long)value);
                break;
            case TypeCode.Single:
                writer.Write((float)value);
                break;
            case TypeCode.Boolean:
                writer.Write((bool)value);
                break;
            case TypeCode.String:
                writer.Write((string)value);
                break;
            default:
                throw NoWireForm();
        }
    }

    /// <summary>
    /// Raised when a value is read or written, not when the formatter is made: one for double can
    /// be created, but not used.
    /// </summary>
    NotSupportedException NoWireForm() => new($"{type} has no wire form.");
}
