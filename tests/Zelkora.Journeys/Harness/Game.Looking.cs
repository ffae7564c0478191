using System.Globalization;
using System.Reflection;
using SkiaSharp;
using Xunit.Sdk;

namespace Zelkora.Journeys;

sealed partial class Game
{
    const float ShotScale = 0.5f;

    static readonly string Screens = Path.Combine(RepositoryRoot(), "artifacts", "screens");

    /// <summary>Whether a node is shown; see <see cref="NodeFinder"/> for paths.</summary>
    public bool Has(string path) => finder.Any(path);

    public List<Node> FindAll(string path) => finder.FindAll(path);

    public Node Find(string path) => finder.FindAll(path).FirstOrDefault() ?? throw Failure($"{path} is not shown.");

    /// <summary>What a label or field says, or all the labels in any other node, with spaces between them.</summary>
    public string Text(string path) => TextOf(Find(path));

    /// <summary>The first whole number in a node's text, without its grouping.</summary>
    public int Number(string path) => int.Parse(
        System.Text.RegularExpressions.Regex.Match(Text(path), @"-?\d[\d,]*") is { Success: true } number
            ? number.Value
            : throw Failure($"{path} shows no number but '{Text(path)}'."),
        NumberStyles.Number,
        CultureInfo.InvariantCulture);

    /// <summary>The text of a key, in the language that the game is in.</summary>
    public string Localized(string key, params string[] replaceStrings) =>
        (string)client!.Client.GetType("Localization.LocalizationManager")!
            .GetMethod("Format")!
            .Invoke(null, [key, replaceStrings])!;

    /// <summary>Waits until the shared dialog, or anything else, shows the text of a key.</summary>
    public void WaitForText(string key, params string[] replaceStrings)
    {
        var text = Localized(key, replaceStrings);
        Until(
            () => NodeFinder.Shown(Stage.Root).OfType<Label>().Any(label => label.Text == text), Patience, $"the text of {key}");
    }

    /// <summary>Reads a public property of one of the client's nodes, whose types a journey cannot name.</summary>
    public static T Read<T>(Node node, string property) =>
        (T)node.GetType().GetProperty(property, BindingFlags.Instance | BindingFlags.Public)!.GetValue(node)!;

    /// <summary>The lines that the silent stand-ins have written: analytics, attribution, notifications, haptics.</summary>
    public string[] ServiceLines()
    {
        Platform.Flush();
        var path = Path.Combine(Platform.DataDir, ServiceJournal.FileName);
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    /// <summary>How much of a node can be seen: 0 when it or what it lies in is hidden or faded away, 1 when it is opaque.</summary>
    public static float Sight(Node? node)
    {
        var sight = node is { IsShown: true } ? 1f : 0;
        for (var shade = node; shade is not null; shade = shade.Parent)
            sight *= shade.Opacity;

        return sight;
    }

    /// <summary>
    /// Whether confetti, a flying reward or anything else drawn over a node, or over the topmost popup, changes a pixel of
    /// its texts: the frame is drawn with and without the layers above it, and the texts' boxes are compared. On a whole
    /// screen, which lies in no layer, what flies passes behind the letters of its texts: only the sheets of what flies
    /// are taken away, and only the letters are compared.
    /// </summary>
    public bool FliesOverText(string? path = null)
    {
        if ((path is null ? TopPopup : Find(path)) is not { } holder)
            return false;

        var layer = holder;
        while (layer is not null && !Stage.Layered.Contains(layer))
            layer = layer.Parent;

        var sheets = layer is null
            ? Stage.Layered.Where(node => Inherits(node, "Airborne")).ToList()
            : Stage.Layered.SkipWhile(node => node != layer).Skip(1).ToList();
        var texts = NodeFinder.Shown(holder).OfType<Label>()
            .Where(label => label.Text.Trim() != "" && Sight(label) > 0 && !sheets.Exists(label.IsWithin))
            .Select(label => layer is null ? Legibility.Letters(label) : label.CanvasBounds).ToList();
        using var with = SKBitmap.Decode(Stage.Capture(ShotScale));

        // Faded rather than hidden, since hiding would stop them in their flight.
        var opacities = sheets.ConvertAll(sheet => sheet.Opacity);
        sheets.ForEach(sheet => sheet.Opacity = 0);
        using var without = SKBitmap.Decode(Stage.Capture(ShotScale));
        foreach (var (sheet, opacity) in sheets.Zip(opacities))
            sheet.Opacity = opacity;

        return texts.Exists(box => Differs(with, without, box));
    }

    static bool Differs(SKBitmap one, SKBitmap other, SKRect box)
    {
        var scaled = new SKRect(box.Left * ShotScale, box.Top * ShotScale, box.Right * ShotScale, box.Bottom * ShotScale);
        var pixels = SKRectI.Intersect(SKRectI.Round(scaled), new SKRectI(0, 0, one.Width, one.Height));
        for (var y = pixels.Top; y < pixels.Bottom; y++)
        {
            for (var x = pixels.Left; x < pixels.Right; x++)
            {
                if (one.GetPixel(x, y) != other.GetPixel(x, y))
                    return true;
            }
        }

        return false;
    }

    public static string TextOf(Node node) => node is TextField field
        ? field.Text
        : string.Join(' ', NodeFinder.Shown(node).OfType<Label>().Select(label => label.Text).Where(text => text != ""));

    /// <summary>
    /// Lets animations settle, writes artifacts/screens/{en,fa}/name.png, and fails on any label that does not fit, that
    /// is drawn under the smallest size of text, or that runs into another (see <see cref="Legibility"/>).
    /// A taller canvas writes to screens-{height} instead, so that both sets can be laid side by side.
    /// </summary>
    public void Shot(string name, double settle = 0.5)
    {
        Wait(settle);
        var screens = Stage.Height == Stage.MinHeight ? Screens : $"{Screens}-{Stage.Height}";
        Save(Path.Combine(screens, Stage.RightToLeft ? "fa" : "en", $"{name}.png"));
        foreach (var label in NodeFinder.Shown(Stage.Root).OfType<Label>().Where(label => label.Overflows))
            server.Fault($"In {name}, \"{label.Text}\" does not fit {label}.");

        foreach (var fault in Legibility.Faults(Stage))
            server.Fault($"In {name}, {fault}");

        if (PopupsInSight() is [_, _, ..] popups)
            server.Fault($"In {name}, {string.Join(" and ", popups)} are in sight one over another.");
    }

    /// <summary>
    /// The popups whose panels can be seen whole, leaving out one that lies inside another, together with a device's sheet
    /// in full view, which covers a popup as another popup would.
    /// </summary>
    List<Node> PopupsInSight()
    {
        var popups = Stage.Layered.Where(node => Sight(Inherits(node, "Modal") ? Read<Node>(node, "Panel")
            : Inherits(node, "TestSheetView") ? node
            : null) >= 1).ToList();
        return popups.FindAll(popup => !popups.Exists(other => other != popup && popup.IsWithin(other)));
    }

    /// <summary>Fails if a node, such as a bubble, is drawn over any of the others.</summary>
    public void AssertClear(Node node, IEnumerable<Node> others)
    {
        var bounds = node.CanvasBounds;
        foreach (var other in others.Where(other => other.IsShown && !other.IsWithin(node) && !node.IsWithin(other)))
        {
            if (other.CanvasBounds.IntersectsWith(bounds))
                throw Failure($"{node} is drawn over {other}.");
        }
    }

    /// <summary>Fails if a node is drawn over part of another: over the whole of it, or clear of it, is fine.</summary>
    public void AssertNotCutAcross(Node node, Node other)
    {
        var (over, under) = (node.CanvasBounds, other.CanvasBounds);
        if (node.IsShown && other.IsShown && over.IntersectsWith(under) && !over.Contains(under))
            throw Failure($"{node} is drawn across {other}.");
    }

    /// <summary>The box of a node together with its texts, which may stand outside it on a plate or a pill.</summary>
    public static SKRect WithTexts(Node node) => NodeFinder.Shown(node)
        .Where(each => each == node || each is Label { Text.Length: > 0 })
        .Select(each => each.CanvasBounds)
        .Aggregate(SKRect.Union);

    internal static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.Parent is not null && !File.Exists(Path.Combine(folder.FullName, "Zelkora.slnx")))
            folder = folder.Parent;

        return folder.FullName;
    }

    void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Stage.Capture(ShotScale));
    }

    /// <summary>A failure that says what was on the screen, and leaves a picture of it.</summary>
    public XunitException Failure(string what)
    {
        const int LogLines = 6;
        var picture = Path.Combine(Screens, "failures", $"{Guid.NewGuid().ToString()[..8]}.png");
        Save(picture);
        LeavesRewardsUnclaimed = true;
        var layers = string.Join(", ", Stage.Layered.Select(node => node.Name));
        var lastLines = string.Join("\n  ", log.TakeLast(LogLines));
        return new XunitException($"{what}\nScene: {Scene}; layers: {layers}\nPicture: {picture}\nLog:\n  {lastLines}");
    }
}
