namespace Zelkora.Journeys;

sealed partial class Game
{
    /// <summary>How long, in game seconds, a journey waits for something to appear.</summary>
    const float Patience = 15;

    const string MainMenu = "MainMenuWithMap";

    /// <summary>The buttons by which popups are answered, in the order in which they are tried.</summary>
    static readonly string[] WaysOut = ["Claim", "Close", "Continue", "Next", "Ok"];

    /// <summary>In the menu, with nothing open over it.</summary>
    public bool IsMenuAtRest => Scene == MainMenu && CanTap("Header/Coins/Plus") && TopPopup is null;

    public Node? TopPopup => Stage.Layered.LastOrDefault(node => Inherits(node, "Modal"));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            server.Step();
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * Stage.StepsPerSecond));

    /// <summary>Steps until something holds, and fails if it does not within that many game seconds.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Stage.StepsPerSecond)
                throw Failure($"Waited {seconds} s in vain for: {what}");

            Step();
        }
    }

    public Node WaitFor(string path, double seconds = Patience)
    {
        Until(() => Has(path), seconds, path);
        return Find(path);
    }

    public void WaitGone(string path, double seconds = Patience) => Until(() => !Has(path), seconds, $"{path} to go");

    public void WaitForScene(string name, double seconds = Patience) => Until(() => Scene == name, seconds, $"the scene {name}");

    /// <summary>Waits until the menu's start-up fetches are answered and its overlay is gone. Popups are left open.</summary>
    public Game WaitForMenu()
    {
        WaitForScene(MainMenu);
        Step(2);
        WaitGone("LoadingOverlay");
        return this;
    }

    /// <summary>Waits for the menu and answers every popup that it opens.</summary>
    public Game EnterMenu() => WaitForMenu().DismissPopups();

    /// <summary>Claims or closes popups until none has come for a while, or until <paramref name="until"/> is shown.</summary>
    public Game DismissPopups(string? until = null)
    {
        const int CalmFrames = 45;
        const int MostFrames = 3000;
        for (int frame = 0, calm = 0; until is null ? calm < CalmFrames : !Has(until); frame++)
        {
            if (frame > MostFrames)
                throw Failure(until is null ? "The popups never ended." : $"{until} never came.");

            var popup = TopPopup;
            var blocked = Stage.Layered.Any(node => node.Name == "Blocker");
            calm = popup is null && !blocked ? calm + 1 : 0;
            var way = popup is { Opacity: 1 }
                ? WaysOut.SelectMany(finder.FindAll).FirstOrDefault(node => node.IsWithin(popup) && Reaches(node))
                : null;
            if (way is null)
                Step();
            else
                Tap(way.CanvasCenter);
        }

        return this;
    }

    /// <summary>Whether a tap in the middle of the node would reach it: it is on the canvas, enabled and not covered.</summary>
    public bool CanTap(string path) => finder.FindAll(path).Exists(Reaches);

    /// <summary>Waits until the node can be tapped, and taps where it is drawn.</summary>
    public void Tap(string path, double seconds = Patience)
    {
        Until(() => CanTap(path), seconds, $"a tap to reach {path}");
        Tap(finder.FindAll(path).Find(Reaches)!.CanvasCenter);
    }

    public void Tap(Node node)
    {
        Until(() => Reaches(node), Patience, $"a tap to reach {node}");
        Tap(node.CanvasCenter);
    }

    public void Tap(Vector2 point)
    {
        Stage.Input.PointerDown(point);
        Step();
        Stage.Input.PointerUp(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 by, int frames = 6)
    {
        Stage.Input.PointerDown(from);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            Stage.Input.PointerMove(from + (by * i / frames));
        }

        Stage.Input.PointerUp(from + by);
        Step(2);
    }

    public void Drag(string path, Vector2 by) => Drag(WaitFor(path).CanvasCenter, by);

    /// <summary>Rolls the wheel over a node; positive notches roll away from the player.</summary>
    public void Wheel(string path, float notches)
    {
        Stage.Input.PointerMove(WaitFor(path).CanvasCenter);
        Stage.Input.Wheel(notches);
        Wait(1);
    }

    /// <summary>Brings a node to the middle of the view that it scrolls in, as far as the content allows.</summary>
    public void ScrollTo(string path) => ScrollTo(WaitFor(path));

    /// <inheritdoc cref="ScrollTo(string)"/>
    public void ScrollTo(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            (above as ScrollView)?.CenterOn(node);

        Step();
    }

    /// <summary>Taps a text field and types in place of what it holds.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        Stage.Input.KeyDown(Key.SelectAll);
        Stage.Input.TextInput(text);
        Step();
    }

    public void Press(Key key)
    {
        Stage.Input.KeyDown(key);
        Step(2);
    }

    public void Back() => Press(Key.Back);

    /// <summary>Minimises the window for a while and restores it.</summary>
    public void Minimise(TimeSpan away)
    {
        Stage.SetPaused(true);
        server.AwaitQuiet();
        server.Skip(away);
        Stage.SetPaused(false);
        server.AwaitQuiet();
        Step();
    }

    static bool Inherits(object node, string typeName)
    {
        for (var type = node.GetType(); type is not null; type = type.BaseType)
        {
            if (type.Name == typeName)
                return true;
        }

        return false;
    }

    /// <summary>A button of a popup that is still springing in would move away between the press and the release.</summary>
    static bool IsSpringing(Node? node) => node is not null
        && ((node.Layer != 0 && Inherits(node, "Modal") && Read<Node>(node, "Panel").IsPlaying(Tweens.Scaling))
            || IsSpringing(node.Parent));

    public bool Reaches(Node node)
    {
        var point = node.CanvasCenter;
        return node.IsShown
            && !IsSpringing(node)
            && point is { X: >= 0 and <= Stage.Width, Y: >= 0 } && point.Y <= Stage.Height
            && Stage.HitTest(point) is { } hit and not Button { Enabled: false }
            && (hit.IsWithin(node) || (hit is Button && node.IsWithin(hit) && !node.BlocksInput));
    }
}
