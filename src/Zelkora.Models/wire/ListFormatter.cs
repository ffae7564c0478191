using System.Collections;
using MessagePack;

namespace Zelkora.Models;

/// <summary>Lists and arrays. Absent travels as nil and stays distinct from empty.</summary>
sealed class ListFormatter(Type type) : Formatter
{
    readonly Formatter _element = For(type.GetElementType() ?? type.GenericTypeArguments[0]);

    public override object? Read(ref MessagePackReader reader)
    {
        if (reader.TryReadNil())
            return null;

        // The reader refuses a count above the bytes that are left, so a header alone cannot claim much memory.
        var count = reader.ReadArrayHeader();
        var list = type.IsArray ? Array.CreateInstanceFromArrayType(type, count) : (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < count; i++)
        {
            var element = _element.Read(ref reader);
            if (list.IsFixedSize)
                list[i] = element;
            else
                list.Add(element);
        }

        return list;
    }

    protected override void WriteValue(ref MessagePackWriter writer, object value)
    {
        var list = (IList)value;
        writer.WriteArrayHeader(list.Count);
        for (var i = 0; i < list.Count; i++)
            _element.Write(ref writer, list[i]);
    }
}
