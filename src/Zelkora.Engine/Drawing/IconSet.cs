/*
 * Looks up icon bodies by name in an embedded JSON resource. One scan at type initialisation
 * records the byte range of each body, and a lookup then reads and decodes just that range.
 */
using System.Collections.Frozen;
using System.Text.Json;

namespace Zelkora.Engine;

/// <summary>The embedded icon set. Only an index of it stays in memory; a body is read when it is asked for.</summary>
public static class IconSet
{
    const string Resource = "icons.json";
    const int IconDepth = 2;

    static readonly FrozenDictionary<string, (int Start, int Length)> Bodies = Index();

    internal static string? BodyOf(string name)
    {
        if (!Bodies.TryGetValue(name, out var body))
            return null;

        using var stream = typeof(IconSet).Assembly.GetManifestResourceStream(Resource)!;
        var json = new byte[body.Length];
        stream.Position = body.Start;
        stream.ReadExactly(json);
        // The range holds a complete JSON string, quotes included, so the reader can undo its
        // escapes.
        var reader = new Utf8JsonReader(json);
        reader.Read();
        return reader.GetString();
    }

    static FrozenDictionary<string, (int, int)> Index()
    {
        var bodies = new Dictionary<string, (int, int)>();
        var reader = new Utf8JsonReader(Embedded.Read(typeof(IconSet).Assembly, Resource));
        var name = "";
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
                continue;

            // Keys of objects directly inside the root are names; a "body" key deeper down belongs
            // to the latest name. A four-character body without escapes or multibyte characters is
            // recorded with length 6, counting its quotes.
            if (reader.CurrentDepth == IconDepth)
                name = reader.GetString()!;
            else if (reader.ValueTextEquals("body"u8) && reader.Read())
                bodies[name] = ((int)reader.TokenStartIndex, (int)(reader.BytesConsumed - reader.TokenStartIndex));
        }

        return bodies.ToFrozenDictionary();
    }
}
