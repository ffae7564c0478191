using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Xunit.Sdk;
using Zelkora.Desktop;

namespace Zelkora.Journeys.Mischief;

/// <summary>
/// Reads the balances in the header of the real program's window. The game itself, run here on a server of its own with
/// the totals that the window should show, draws its menu at the window's scale through the same drawing code and fonts,
/// and the pills of the three balances must come out the same on the screen, pixel for pixel: a window drawn a part at a
/// time paints what a whole frame does (the redraw journeys hold it to that). When they do not, the game draws in each pill
/// the totals that the window may show instead, so that a failure can say which it showed.
/// </summary>
sealed class HeaderOnScreen : IAsyncDisposable
{
    /// <summary>Room left beside the icon, which punches out when a total grows, and beside the plus button.</summary>
    const float Room = 10;

    const string QuittingNo = "DialogPopUpSystem/No";
    const string MessageClose = "DialogPopUpSystem/Close";

    static readonly string[] Counters = ["Header/Coins", "Header/Tickets", "Header/Powerups"];

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Between = TimeSpan.FromSeconds(0.25);

    readonly TestServer server;
    readonly Game game;
    readonly (int Coins, int Tickets, int Powerups) totals;
    Viewport viewport;
    SKBitmap? expected;
    SKRectI[] areas = [];
    Vector2? quittingNo;
    Vector2? messageClose;
    List<(int Pixels, int Most)> strays = [];

    HeaderOnScreen(TestServer server, Game game, (int Coins, int Tickets, int Powerups) totals) =>
        (this.server, this.game, this.totals) = (server, game, totals);

    /// <summary>Brings a game to the menu whose header shows the given totals, in the window's language and edition.</summary>
    public static async Task<HeaderOnScreen> StartAsync(
        (int Coins, int Tickets, int Powerups) totals,
        Language language = Language.English,
        Func<GameSettings, GameSettings>? change = null)
    {
        var server = await TestServer.StartAsync();
        var game = server.Install(language, change)
            .WithAccount(player => (player.Coins, player.Tickets, player.Powerups) = totals).Start().EnterMenu();
        return new HeaderOnScreen(server, game, totals);
    }

    /// <summary>
    /// Waits until the window's header shows the totals, and fails, naming what it showed, if it does not in time. A
    /// stand-in's sheet and popups that cover the header are sent away with the back key, and a message dialog, which the
    /// key leaves be, with its buttons: the one that is given, and the one that answers "no" to the question of quitting,
    /// which the back key asks on the bare map when it comes just after a popup went.
    /// </summary>
    /// <param name="candidates">Totals that the window may show instead, which a failure names when it does.</param>
    /// <param name="dialogButton">Where a message dialog's one button lies, in shares of the window's width and height.</param>
    /// <returns>
    /// Whether the header was read; false once the program has left the menu for a scene of its own header, or of none, such
    /// as the match that a click on the map leads to (see <see cref="RunningProgram.IsAwayFromMenu"/>).
    /// </returns>
    public async Task<bool> AssertShownAsync(
        VirtualDisplay display,
        RunningProgram program,
        IEnumerable<(int Coins, int Tickets, int Powerups)> candidates,
        Action<string> tell,
        Vector2? dialogButton = null)
    {
        var deadline = DateTime.UtcNow + Patience;
        SKBitmap? shot = null;
        var presses = 0;
        try
        {
            while (true)
            {
                if (program.Process.HasExited)
                    throw new XunitException("The program ended while its header was being read.");

                if (program.IsAwayFromMenu)
                    return false;

                shot?.Dispose();
                shot = Canvas(display.Shot());
                if (program.SheetShowing)
                {
                    // A stand-in's sheet, which a click of the player's may have opened, lies over everything, popups too.
                    presses += display.PressEscape() ? 1 : 0;
                    var gone = DateTime.UtcNow + (Between * 4);
                    while (program.SheetShowing && DateTime.UtcNow < gone && !program.Process.HasExited)
                        await Task.Delay(Between / 5);
                }
                else if (shot is not null && program.PopupsShowing == 0)
                {
                    strays = [.. areas.Select(area => Strays(shot, expected!, area))];
                    if (strays.TrueForAll(stray => stray.Pixels == 0))
                    {
                        tell(string.Create(
                            CultureInfo.InvariantCulture,
                            $"The window's header showed the books {totals}, after {presses} presses of the back key or a button."));
                        return true;
                    }
                }
                else if (program.TopPopup == "DialogView")
                {
                    // Which dialog is up the log does not tell, so its possible buttons take turns.
                    Vector2[] buttons = [.. new[] { dialogButton, quittingNo, messageClose }.OfType<Vector2>()];
                    if (buttons.Length > 0 && buttons[presses % buttons.Length] is var button)
                        presses += display.Click(button.X, button.Y) ? 1 : 0;
                }
                else if (program.PopupsShowing is > 0 and var showing && display.PressEscape())
                {
                    // The log tells of a popup gone a moment after it went: another press before then would reach the map.
                    presses++;
                    var gone = DateTime.UtcNow + Between * 4;
                    while (program.PopupsShowing >= showing && DateTime.UtcNow < gone && !program.Process.HasExited)
                        await Task.Delay(Between / 5);
                }

                if (DateTime.UtcNow > deadline)
                    throw Mismatch(shot, candidates);

                await Task.Delay(Between);
            }
        }
        finally
        {
            shot?.Dispose();
        }
    }

    public async ValueTask DisposeAsync()
    {
        expected?.Dispose();
        game.Dispose();
        await server.DisposeAsync();
    }

    /// <summary>Draws the game's menu as the window's scale draws it, and notes where the balances' digits lie.</summary>
    void Prepare(int width, int height)
    {
        var fit = Viewport.Fit(width, height);
        if (expected is not null && fit == viewport)
            return;

        viewport = fit;
        game.Stage.Height = viewport.CanvasHeight;
        game.Wait(0.5);
        expected?.Dispose();
        expected = Capture();
        areas = [.. Counters.Select(path => Digits(game.Find(path)))];

        // Where the question of quitting, which the back key asks on the bare map, has its "no".
        game.Back();
        quittingNo = Where(QuittingNo, "the question of quitting");

        // Where a message's one button lies, as on the news that a room is still locked, which a click on the map may bring.
        game.Tap("Room1");
        messageClose = Where(MessageClose, "the news that the room is locked");

        Vector2 Where(string button, string what)
        {
            game.Until(() => game.CanTap(button), what: what);
            var point = game.Find(button).CanvasCenter;
            game.Tap(button);
            game.Until(() => game.TopPopup is null, what: $"{what} to go");
            return new(
                (viewport.Pixels.Left + (point.X * viewport.Scale)) / width,
                (viewport.Pixels.Top + (point.Y * viewport.Scale)) / height);
        }
    }

    SKBitmap Capture() => SKBitmap.Decode(game.Stage.Capture(viewport.Scale));

    /// <summary>The pill of a balance, less the icon at its one end and the plus button at the other, in the picture's pixels.</summary>
    SKRectI Digits(Node counter)
    {
        var pill = Game.Read<Label>(counter, "Label").Parent!.CanvasBounds;
        var (left, right) = (pill.Left, pill.Right);
        foreach (var beside in new[] { Game.Read<Node>(counter, "Icon"), Game.Read<Node>(counter, "Plus") }.Where(node => node.IsShown))
        {
            var box = beside.CanvasBounds;
            if (box.MidX < pill.MidX)
                left = Math.Max(left, box.Right + Room);
            else
                right = Math.Min(right, box.Left - Room);
        }

        var scale = viewport.Scale;
        return new SKRectI(
            (int)MathF.Ceiling(left * scale), (int)MathF.Ceiling(pill.Top * scale),
            (int)MathF.Floor(right * scale), (int)MathF.Floor(pill.Bottom * scale));
    }

    /// <summary>How many pixels of an area of the window stray from the game's own picture, and by how much at most.</summary>
    static (int Pixels, int Most) Strays(SKBitmap shot, SKBitmap drawn, SKRectI area)
    {
        var (pixels, most) = (0, 0);

        // What the window lacks of the area counts against it.
        var whole = area.Width * area.Height;
        area = SKRectI.Intersect(area, SKRectI.Intersect(shot.Info.Rect, drawn.Info.Rect));
        pixels += whole - (area.Width * area.Height);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var (one, other) = (shot.GetPixel(x, y), drawn.GetPixel(x, y));
                var off = Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));
                most = Math.Max(most, off);
                pixels += off > 0 ? 1 : 0;
            }
        }

        return (pixels, most);
    }

    /// <summary>The part of the window that the canvas is drawn in, less the bars beside it.</summary>
    SKBitmap? Canvas(byte[]? png)
    {
        if (png is null)
            return null;

        using var window = SKBitmap.Decode(png);
        Prepare(window.Width, window.Height);
        var canvas = new SKBitmap();
        if (window.ExtractSubset(canvas, viewport.Pixels))
            return canvas.Copy();

        canvas.Dispose();
        return null;
    }

    XunitException Mismatch(SKBitmap? shot, IEnumerable<(int Coins, int Tickets, int Powerups)> candidates)
    {
        var books = string.Create(CultureInfo.InvariantCulture, $"{totals}");
        if (shot is null)
            return new XunitException($"The window could not be seen, so its header could not be checked against the books {books}.");

        var pictures = Path.Combine(Game.RepositoryRoot(), "artifacts", "screens", "failures", $"kill-{Guid.NewGuid().ToString()[..8]}");
        Directory.CreateDirectory(Path.GetDirectoryName(pictures)!);
        using (var file = File.Create($"{pictures}-window.png"))
            shot.Encode(file, SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes($"{pictures}-books.png", game.Stage.Capture(viewport.Scale));

        var read = string.Join(", ", Enumerable.Range(0, Counters.Length).Select(i => Read(shot, i, candidates.Select(each => i switch
        {
            0 => each.Coins,
            1 => each.Tickets,
            _ => each.Powerups,
        }).Prepend(i switch { 0 => totals.Coins, 1 => totals.Tickets, _ => totals.Powerups }))));
        return new XunitException(
            $"The window's header shows (coins, tickets, power-ups) ({read}), the books hold {books}."
            + $"\nPixels that stray from the books' drawing, and by how much at most: {string.Join(", ", strays)}"
            + $"\nPictures: {pictures}-window.png, and as the game draws the books, {pictures}-books.png");
    }

    /// <summary>Which of the candidates a pill of the window shows, found by having the game draw each of them in that pill.</summary>
    string Read(SKBitmap shot, int counter, IEnumerable<int> candidates)
    {
        var label = Game.Read<Label>(game.Find(Counters[counter]), "Label");
        var text = label.Text;
        try
        {
            var tried = candidates.Distinct().ToList();
            foreach (var candidate in tried)
            {
                label.Text = candidate.ToString("N0", CultureInfo.InvariantCulture);
                using var picture = Capture();
                if (Strays(shot, picture, areas[counter]).Pixels == 0)
                    return candidate.ToString(CultureInfo.InvariantCulture);
            }

            return $"none of {string.Join(" or ", tried)}";
        }
        finally
        {
            label.Text = text;
        }
    }
}
