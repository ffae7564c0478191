/*
 * Turns records into MessagePack and back by reflection. The constructor collects a type's
 * writable properties once, in wire order, and both directions then walk that table, handing each
 * value to the formatter of its property's type. Reading matches map entries by name and array
 * elements by position, and passes over what it doesn't know. The instance keeps no state of a
 * call, which matters because Formatter.For shares one per type.
 */
using System.Buffers;
using System.Reflection;
using System.Text;
using MessagePack;

namespace Zelkora.Models;

/// <summary>
/// A record's members are its public settable properties, so their names and their order in the source are the protocol.
/// It travels as a map by name, own members before inherited ones, unless it has <see cref="ArrayRecordAttribute"/>.
/// </summary>
sealed class RecordFormatter : Formatter
{
    readonly Type _type;
    readonly bool _isArray;
    readonly Member[] _members;

    public RecordFormatter(Type type)
    {
        _type = type;
        _isArray = type.IsDefined(typeof(ArrayRecordAttribute), inherit: false);

        // The loop climbs from the type to its bases. For a type C derived from B, inserting at 0
        // gives B's members before C's, as an array needs, and inserting at the end gives C's
        // before B's, as a map needs.
        var members = new List<Member>();
        for (var owner = type; owner is not null; owner = owner.BaseType)
            members.InsertRange(_isArray ? 0 : members.Count, DeclaredMembers(owner));
        _members = [.. members];
    }

    public override object? Read(ref MessagePackReader reader)
    {
        // A class may be absent, but a struct has no null to return, so nil is refused there.
        if (reader.TryReadNil())
            return _type.IsValueType ? throw new InvalidDataException("typecode is null, struct not supported") : null;

        var record = Activator.CreateInstance(_type)!;
        // A record without members takes whatever value stands in its place, map, array or scalar,
        // and passes over all of it so that the reader ends up behind it.
        if (_members.Length == 0)
        {
            Skip(ref reader);
            return record;
        }

        var count = _isArray ? reader.ReadArrayHeader() : reader.ReadMapHeader();
        for (var i = 0; i < count; i++)
        {
            // With three members, an array of five fills three and skips two, while an array of
            // two leaves the third at its default. An unknown value must still be consumed, or the
            // next round would start in the middle of it.
            var member = _isArray ? _members.ElementAtOrDefault(i) : ReadKey(ref reader);
            if (member is null)
                Skip(ref reader);
            else
                member.Property.SetValue(record, member.Formatter.Read(ref reader));
        }

        return record;
    }

    protected override void WriteValue(ref MessagePackWriter writer, object value)
    {
        if (_isArray)
            writer.WriteArrayHeader(_members.Length);
        else
            writer.WriteMapHeader(_members.Length);

        foreach (var member in _members)
        {
            if (!_isArray)
                writer.WriteString(member.Key);
            member.Formatter.Write(ref writer, member.Property.GetValue(value));
        }
    }

    /// <summary>
    /// Computed properties drop out through CanWrite, as StartDateTime does. DeclaredOnly keeps
    /// inherited properties from being listed again for each owner, and sorting by metadata token
    /// restores declaration order, which reflection doesn't promise.
    /// </summary>
    static IEnumerable<Member> DeclaredMembers(Type owner) => owner
        .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(property => property.CanWrite)
        .OrderBy(property => property.MetadataToken)
        .Select(property => new Member(property));

    /// <summary>
    /// Gives null for a nil key as well as for an unknown name; the caller then skips the value.
    /// Names are compared as UTF-8 bytes, so case matters.
    /// </summary>
    Member? ReadKey(ref MessagePackReader reader)
    {
        if (reader.ReadStringSequence() is not { } bytes)
            return null;

        var key = bytes.IsSingleSegment ? bytes.FirstSpan : bytes.ToArray();
        foreach (var member in _members)
        {
            if (key.SequenceEqual(member.Key))
                return member;
        }

        return null;
    }

    sealed class Member(PropertyInfo property)
    {
        public PropertyInfo Property { get; } = property;
        public byte[] Key { get; } = Encoding.UTF8.GetBytes(property.Name);
        /// <summary>
        /// Looked up at the member's first read or write, so making a record's formatter doesn't
        /// make those of its members' types.
        /// </summary>
        public Formatter Formatter => field ??= For(Property.PropertyType);
    }
}
