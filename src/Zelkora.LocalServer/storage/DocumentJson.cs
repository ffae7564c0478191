/*
 * Turns stored objects into JSON and back through one shared set of options, whose resolver runs
 * KeepOnlyState on the type contracts. Store compares the strings from Write to detect changes,
 * and Restore copies state through the setters that KeepOnlyState adds.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zelkora.LocalServer;

/// <summary>How documents are stored: every public field and auto-property, read-only or not, and nothing computed.</summary>
static class DocumentJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyState } },
    };

    public static string Write(object value, Type type) => JsonSerializer.Serialize(value, type, Options);

    public static object Read(string json, Type type) => JsonSerializer.Deserialize(json, type, Options)!;

    /// <summary>Puts a document back as it was, keeping its identity for those who hold it.</summary>
    public static void Restore(object target, string json, Type type)
    {
        var saved = Read(json, type);
        // Copies one level deep: the target stays the same object, but nested objects and lists
        // are replaced by those just read.
        foreach (var member in Options.GetTypeInfo(type).Properties)
        {
            if (member is { Get: { } get, Set: { } set })
                set(target, get(saved));
        }
    }

    static void KeepOnlyState(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        // The copy made by ToList lets the loop remove from type.Properties.
        foreach (var member in type.Properties.Where(member => member.Set is null && member.Get is not null).ToList())
        {
            // For example, "int A { get; }" has a backing field and gains a setter, while "int B
            // => A + 1" has none and is dropped.
            if (FieldBehind(member.AttributeProvider as MemberInfo) is { } field)
                member.Set = field.SetValue;
            else
                type.Properties.Remove(member);
        }
    }

    /// <summary>
    /// Asks the declaring type because GetField does not return a base class's private fields.
    /// </summary>
    static FieldInfo? FieldBehind(MemberInfo? member) =>
        member as FieldInfo
        ?? member?.DeclaringType?.GetField($"<{member.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
}
