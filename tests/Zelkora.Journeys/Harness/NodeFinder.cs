using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zelkora.Journeys;

/// <summary>
/// Finds shown nodes by a path such as "PiggyBankView/Buy" or "Tiles[2]/Buy". Each part lies somewhere below the one before,
/// and is, in any case of letters, a node's name, its type's name, or a field or property that holds it.
/// </summary>
/// <remarks>Journeys ask many times a frame, so the tree is walked once for each part, and by hand.</remarks>
sealed partial class NodeFinder(Stage stage)
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<string, (string Name, int? Index)[]> Paths = [];

    readonly Dictionary<Type, ILookup<string, FieldInfo>> fields = [];

    /// <summary>The shown nodes of the scope that a search looks in, kept to spare a list for each scope.</summary>
    readonly List<Node> shown = [];

    /// <summary>The matches, those of the topmost layer first.</summary>
    public List<Node> FindAll(string path)
    {
        var found = Search(path, anyWillDo: false);
        if (found.Count < 2)
            return found;

        return [.. found.OrderByDescending(Depth)];
    }

    /// <summary>Whether anything matches, which stops at the first match of the last part.</summary>
    public bool Any(string path) => Search(path, anyWillDo: true).Count > 0;

    /// <summary>The shown node and those shown below it, each before its children, in the order of the tree.</summary>
    public static List<Node> Shown(Node node)
    {
        var shown = new List<Node>();
        AddShown(node, shown);
        return shown;
    }

    static void AddShown(Node node, List<Node> shown)
    {
        if (!node.IsShown)
            return;

        shown.Add(node);

        // Through the list itself where the children are held in one, whose calls need no interface dispatch.
        if (node.Children is List<Node> list)
        {
            for (var i = 0; i < list.Count; i++)
                AddShown(list[i], shown);
        }
        else
        {
            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
                AddShown(children[i], shown);
        }
    }

    [GeneratedRegex(@"^(?<name>.*?)(\[(?<index>\d+)\])?$")]
    private static partial Regex Part();

    static (string Name, int? Index)[] Parse(string path)
    {
        lock (Paths)
        {
            if (Paths.TryGetValue(path, out var known))
                return known;

            return Paths[path] = [.. path.Split('/').Select(part => Part().Match(part)).Select(part => (
                part.Groups["name"].Value,
                part.Groups["index"].Success ? int.Parse(part.Groups["index"].Value) : (int?)null))];
        }
    }

    static bool IsCalled(Node node, string name) =>
        name.Equals(node.Name, StringComparison.OrdinalIgnoreCase) || name == node.GetType().Name;

    /// <summary>
    /// Each part's matches, in the order of the scopes that the part before found, and within each, those called so in the
    /// order of the tree before those held by the fields of the nodes there; each node once.
    /// </summary>
    List<Node> Search(string path, bool anyWillDo)
    {
        var parts = Parse(path);
        List<Node> found = [stage.Root];
        for (var p = 0; p < parts.Length; p++)
        {
            var (name, index) = parts[p];
            var firstWillDo = anyWillDo && index is null && p == parts.Length - 1;
            var matches = new List<Node>();
            var seen = new HashSet<Node>();
            foreach (var scope in found)
            {
                shown.Clear();
                AddShown(scope, shown);
                for (var i = 1; i < shown.Count; i++)
                {
                    if (IsCalled(shown[i], name) && Adds(shown[i]) && firstWillDo)
                        return matches;
                }

                foreach (var holder in shown)
                {
                    var named = FieldsOf(holder.GetType());
                    if (!named.Contains(name))
                        continue;

                    foreach (var held in Held(holder, named[name]))
                    {
                        if (Adds(held) && firstWillDo)
                            return matches;
                    }
                }
            }

            found = index is { } at ? [.. matches.Skip(at).Take(1)] : matches;

            bool Adds(Node node)
            {
                if (!seen.Add(node))
                    return false;

                matches.Add(node);
                return true;
            }
        }

        return found;
    }

    static IEnumerable<Node> Held(Node holder, IEnumerable<FieldInfo> fields)
    {
        foreach (var field in fields)
        {
            switch (field.GetValue(holder))
            {
                case Node node:
                    if (node.IsShown)
                        yield return node;
                    break;
                case IEnumerable items:
                    foreach (var node in items.OfType<Node>())
                    {
                        if (node.IsShown)
                            yield return node;
                    }

                    break;
            }
        }
    }

    ILookup<string, FieldInfo> FieldsOf(Type type)
    {
        if (fields.TryGetValue(type, out var known))
            return known;

        var declared = new List<FieldInfo>();
        for (var level = type; level != typeof(Node); level = level.BaseType!)
            declared.AddRange(level.GetFields(OwnMembers));

        // A property's backing field is called <Name>k__BackingField.
        return fields[type] =
            declared.ToLookup(field => field.Name.TrimStart('<', '_').Split('>')[0], StringComparer.OrdinalIgnoreCase);
    }

    int Depth(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each.Layer == 0)
                continue;

            var layered = stage.Layered;
            for (var i = 0; i < layered.Count; i++)
            {
                if (layered[i] == each)
                    return i;
            }

            return -1;
        }

        return -1;
    }
}
