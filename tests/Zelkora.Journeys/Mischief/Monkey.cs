using SkiaSharp;

namespace Zelkora.Journeys.Mischief;

/// <summary>A player with no plan: he prefers the buttons that he has pressed least, and does the rest by chance.</summary>
sealed class Monkey(Game game, Random random)
{
    const float GlanceScale = 0.1f;
    const int Boredom = 20;
    const int RememberedPranks = 25;

    static readonly string[] Words =
        ["", " ", "a", "Taraneh", "Bingo Cats", "سلام دوستان", "12345678", "#@\"<b>{0}", "😀🎉", "sara#1", new('w', 300)];

    readonly Dictionary<string, int> presses = [];
    readonly Queue<string> pranks = new();
    string lastPressed = "";

    /// <summary>His latest doings, oldest first.</summary>
    public string Story => string.Join("\n  ", pranks);

    /// <summary>Does one thing. A button that leads out of where he <paramref name="stays"/> loses its charm.</summary>
    public void Prank(Func<bool> stays)
    {
        var wasThere = stays();
        Action prank = random.Next(100) switch
        {
            < 58 => () => PressSomething(),
            < 66 => () => PressSomething(times: 2),
            < 71 => TapAnywhere,
            < 77 => Drag,
            < 81 => Roll,
            < 86 when game.TopPopup is not null => Back,
            < 83 => Back,
            < 92 => () => PressSomething(),
            < 97 => Dawdle,
            < 98 => Minimise,
            _ => Glance,
        };
        prank();
        game.Step(random.Next(3) == 0 ? 0 : random.Next(16));
        if (wasThere && !stays())
            presses[lastPressed] = Boredom;
    }

    public void Note(string prank)
    {
        // Trouble may begin before the first start, when there are no frames yet.
        pranks.Enqueue($"{(game.Stage is { } stage ? stage.Frame : 0)}: {prank}");
        if (pranks.Count > RememberedPranks)
            pranks.Dequeue();
    }

    /// <summary>Presses one of the buttons in reach, if it has any that <paramref name="wanted"/> accepts.</summary>
    public bool PressSomething(int times = 1, Func<Node, bool>? wanted = null)
    {
        // Exit only asks the window to close, and a journey has none.
        var paths = new Dictionary<Node, string>();
        var (button, name) = NodeFinder.Shown(game.Stage.Root)
            .Where(node => node is Button or TextField && node.Name != "Exit" && wanted?.Invoke(node) != false)
            .Select(node => (Node: node, Name: $"{PathOf(node, paths)} {IndexOf(node)}"))
            .OrderBy(each => (1 + presses.GetValueOrDefault(each.Name)) * (0.1 + random.NextDouble()))
            .FirstOrDefault(each => game.Reaches(each.Node));
        if (button is null)
            return false;

        presses[lastPressed = name] = presses.GetValueOrDefault(name) + 1;
        Note($"{times} x {name}");
        var point = button.CanvasCenter;
        for (var i = 0; i < times; i++)
        {
            game.Stage.Input.PointerDown(point);
            game.Stage.Input.PointerUp(point);
            game.Step(random.Next(3));
        }

        game.Step();
        if (game.Stage.Input.Focused is not null)
            Type();

        return true;
    }

    public void Back()
    {
        Note("back");
        game.Back();
    }

    public void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {point}");
        game.Tap(point);
    }

    /// <summary>The names down to a button, which the buttons of one panel share, so each is worked out once a press.</summary>
    static string PathOf(Node node, Dictionary<Node, string> known)
    {
        if (known.TryGetValue(node, out var path))
            return path;

        path = node.Layer != 0 || node.Parent is null ? node.Name
            : node.Name is nameof(Node) or nameof(Row) or nameof(Column) ? PathOf(node.Parent, known)
            : $"{PathOf(node.Parent, known)}/{node.Name}";
        known[node] = path;
        return path;
    }

    static int IndexOf(Node node)
    {
        var siblings = node.Parent!.Children;
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] == node)
                return i;
        }

        return -1;
    }

    Vector2 AnyPoint() => new(random.Next((int)Stage.Width), random.Next((int)game.Stage.Height));

    void Type()
    {
        game.Stage.Input.KeyDown(AnyOf(Enum.GetValues<Key>()), shift: random.Next(2) == 0);
        game.Stage.Input.TextInput(AnyOf(Words));
        game.Press(random.Next(2) == 0 ? Key.Enter : AnyOf(Enum.GetValues<Key>()));
    }

    T AnyOf<T>(T[] choices) => choices[random.Next(choices.Length)];

    void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drag {from} to {to}");
        game.Drag(from, to - from, frames: random.Next(1, 8));
    }

    void Roll()
    {
        Note("wheel");
        game.Stage.Input.PointerMove(AnyPoint());
        game.Stage.Input.Wheel(random.Next(-12, 13));
    }

    void Dawdle() => game.Wait(random.NextDouble() * 3);

    void Minimise()
    {
        var away = TimeSpan.FromSeconds(AnyOf([1, 20, 600]));
        Note($"minimise for {away}");
        game.Minimise(away);
    }

    /// <summary>Draws the screen, since some faults show only then.</summary>
    void Glance()
    {
        var size = new SKImageInfo((int)(Stage.Width * GlanceScale), (int)(game.Stage.Height * GlanceScale));
        using var surface = SKSurface.Create(size);
        game.Stage.Draw(surface.Canvas, GlanceScale);
    }
}
