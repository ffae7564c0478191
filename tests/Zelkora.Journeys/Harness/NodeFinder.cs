using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zelkora.Journeys;

/// <summary>
/// Finds shown nodes by a path such as "PiggyBankView/Buy" or "Tiles[2]/Buy". Each part lies somewhere below the one before,
/// and is, in any case of letters, a node's name, its type's name, or a field or property that holds it.
/// </summary>
sealed partial class NodeFinder(Stage stage)
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<Type, ILookup<string, FieldInfo>> fields = [];

    /// <summary>The matches, those of the topmost layer first.</summary>
    public List<Node> FindAll(string path)
    {
        List<Node> found = [stage.Root];
        foreach (var part in path.Split('/').Select(part => Part().Match(part)))
        {
            var name = part.Groups["name"].Value;
            found = [.. found.SelectMany(scope => Matches(scope, name)).Distinct()];
            if (part.Groups["index"].Success)
                found = [.. found.Skip(int.Parse(part.Groups["index"].Value)).Take(1)];
        }

        return [.. found.OrderByDescending(Depth)];
    }

    public static IEnumerable<Node> Shown(Node node) => node.IsShown ? node.Children.SelectMany(Shown).Prepend(node) : [];

    [GeneratedRegex(@"^(?<name>.*?)(\[(?<index>\d+)\])?$")]
    private static partial Regex Part();

    static bool IsCalled(Node node, string name) =>
        name.Equals(node.Name, StringComparison.OrdinalIgnoreCase) || name == node.GetType().Name;

    IEnumerable<Node> Matches(Node scope, string name)
    {
        var shown = Shown(scope).ToList();
        return shown.Skip(1).Where(node => IsCalled(node, name)).Concat(shown.SelectMany(node => Held(node, name)));
    }

    IEnumerable<Node> Held(Node holder, string name) => FieldsOf(holder.GetType())[name]
        .SelectMany(field => field.GetValue(holder) switch
        {
            Node node => [node],
            IEnumerable items => items.OfType<Node>(),
            _ => [],
        })
        .Where(node => node.IsShown);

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

    int Depth(Node node) =>
        node.Layer != 0 ? stage.Layered.ToList().IndexOf(node) : node.Parent is null ? -1 : Depth(node.Parent);
}
