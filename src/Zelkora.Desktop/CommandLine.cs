/*
 * Parses the arguments, checks them and calls either play or serve with finished options. Run
 * builds the commands with Describe, turns a parse error into exit code 2 and an expected startup
 * failure into 1, and otherwise returns the command's own result. Values on the command line are
 * checked by validators during parsing; the market and country from the settings file are checked
 * later, in Merge, which throws a StartupException for Run to report.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using Zelkora.LocalServer;
using Zelkora.Platform;

namespace Zelkora.Desktop;

/// <summary>
/// HasOwnServer is true only when neither the arguments nor the settings point to another server.
/// </summary>
sealed record PlayOptions(string DataDir, string Link, GameSettings Settings, bool HasOwnServer);

sealed record ServeOptions(
    string DataDir,
    int Port,
    int HttpPort,
    int MaxConnections = ServerOptions.DefaultMaxConnections,
    bool IsTutorialOptional = true);

/// <summary>Turns arguments into one of the two commands, and whatever keeps that from starting into one line.</summary>
static class CommandLine
{
    public const int FailureExit = 1;
    public const int UsageExit = 2;

    public const string ServeName = "serve";

    static readonly string[] Markets = Enum.GetNames<Models.Market>();

    public static int Run(
        string[] args, TextWriter output, TextWriter error, Func<PlayOptions, int> play, Func<ServeOptions, int> serve)
    {
        int Refuse(string reason, int exit)
        {
            // A message may span several lines; flattening it keeps each failure to one.
            error.WriteLine($"zelkora: {reason.ReplaceLineEndings(" ")}");
            return exit;
        }

        // A link may come from a web page, so no argument may name a file of further arguments.
        var parsed = Describe(play, serve).Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is shown, even if several arguments are wrong.
        if (parsed.Action is ParseErrorAction)
            return Refuse($"{parsed.Errors[0].Message} Try 'zelkora --help'.", UsageExit);

        // The server opens no links, so its help leaves the game's one out.
        if (parsed.CommandResult.Command.Name == ServeName)
        {
            foreach (var argument in parsed.RootCommandResult.Command.Arguments)
                argument.Hidden = true;
        }

        try
        {
            // The library's own handler is off so that exceptions reach the filter below; kinds
            // not listed there pass on to the caller.
            return parsed.Invoke(new() { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception)
            when (exception is StartupException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return Refuse(exception.Message, FailureExit);
        }
    }

    static RootCommand Describe(Func<PlayOptions, int> play, Func<ServeOptions, int> serve)
    {
        var link = new Argument<string>("LINK")
        {
            Description = $"A {DeepLinks.Prefix} link to open, such as a lobby invitation",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // Words that match no option or command end up in this argument, so its complaint must
        // cover them too: --prot gives "Unknown option '--prot'."
        link.Validators.Add(Each(
            text => text.StartsWith(DeepLinks.Prefix, StringComparison.OrdinalIgnoreCase),
            text => text.StartsWith('-')
                ? $"Unknown option '{text}'."
                : $"'{text}' is no command and no {DeepLinks.Prefix} link."));

        var dataDir = Text<string>(
            "--data-dir",
            "DIR",
            $"Where the player's data is kept; by default {DefaultDataDir()}",
            text => !string.IsNullOrWhiteSpace(text),
            "a folder");
        // Recursive makes the option valid after serve as well.
        dataDir.Recursive = true;
        var editions = string.Join(", ", Markets);
        var market = Text<string>(
            "--market", "NAME", $"The store edition: {editions}", text => FindMarket(text) is not null, $"one of {editions}");
        var country = Text<string>(
            "--country", "CODE", "The player's country, such as IR; by default the system's", IsCountry, "a two-letter code");
        var discovery = Text<string[]>(
            "--discovery", "URL", "The discovery link of a running server, instead of the built-in one; may be repeated",
            text => WebAddress.TryParse(text, out _), "an http or https address");
        var port = Port("--port", "The game port", GameSettings.GamePort);
        var httpPort = Port("--http-port", "The web port", GameSettings.WebPort);
        var tutorialOptional = Text<bool>(
            "--tutorial-optional",
            "BOOL",
            "Whether new players may skip the tutorial (IsTutorialOptional): true, the default, or false",
            text => bool.TryParse(text, out _),
            "true or false");
        tutorialOptional.DefaultValueFactory = _ => true;

        // A relative folder is resolved against the current directory, so both commands get a full
        // path.
        string DataDirOf(ParseResult given) => Path.GetFullPath(given.GetValue(dataDir) ?? DefaultDataDir());

        var maxConnections = Text<int>(
            "--max-connections",
            "COUNT",
            "The most game connections open at once; then a silent one makes way, or a new one is closed",
            text => int.TryParse(text, out var count) && count > 0,
            "a whole number above 0");
        maxConnections.DefaultValueFactory = _ => ServerOptions.DefaultMaxConnections;

        var serveCommand = new Command(ServeName, "Run the local server alone, for several players")
        {
            port, httpPort, maxConnections, tutorialOptional,
        };
        serveCommand.Validators.Add(result =>
        {
            // Port 0 may be given for both, since it asks the system for a free port each time;
            // 8080 for both is refused.
            if (result.GetValue(port) is not 0 and var game && game == result.GetValue(httpPort))
                result.AddError($"--port and --http-port need two different ports, not both {game}.");
        });
        serveCommand.SetAction(given => serve(
            new(
                DataDirOf(given),
                given.GetValue(port),
                given.GetValue(httpPort),
                given.GetValue(maxConnections),
                given.GetValue(tutorialOptional))));

        var root = new RootCommand("Zelkora, the online bingo game") { link, dataDir, market, country, discovery, serveCommand };
        // Takes out the directives that the library adds to a root command, such as [suggest].
        root.Directives.Clear();
        root.SetAction(given =>
        {
            var folder = DataDirOf(given);
            var launchLink = given.GetValue(link) ?? "";
            var settings = Merge(GameSettings.Load(folder), given.GetValue(market), given.GetValue(country));
            // Links given as arguments replace those of the settings, and their server is taken to
            // be running already.
            if (given.GetValue(discovery) is { Length: > 0 } links)
                return play(new(folder, launchLink, settings with { DiscoveryLinks = links }, HasOwnServer: false));
            // The lists are compared by content: a settings file that repeats the default links
            // can still get the built-in server, while one changed link turns it off.
            var usesDefaultLinks = settings.DiscoveryLinks.SequenceEqual(new GameSettings().DiscoveryLinks);
            return play(new(folder, launchLink, settings, HasOwnServer: usesDefaultLinks && !settings.ConnectToTestServer));
        });
        return root;
    }

    /// <summary>
    /// Arguments win over the file. They have passed their validators, so only values from the file
    /// can fail here, which is why the messages name it. An empty country is allowed and stays
    /// empty; ir becomes IR.
    /// </summary>
    static GameSettings Merge(GameSettings file, string? market, string? country)
    {
        country ??= file.Country;
        if (country != "" && !IsCountry(country))
            throw new StartupException($"Country in {GameSettings.FileName} must be a two-letter code.");
        return file with
        {
            Market = FindMarket(market ?? file.Market)
                ?? throw new StartupException($"Market in {GameSettings.FileName} must be one of {string.Join(", ", Markets)}."),
            Country = country.ToUpperInvariant(),
        };
    }

    static string DefaultDataDir() => DesktopSystem.Current.DefaultDataDir;

    /// <summary>
    /// Returns the name as the enum spells it, or null. Comparing names also turns away numbers,
    /// which Enum.TryParse would accept.
    /// </summary>
    static string? FindMarket(string name) =>
        Array.Find(Markets, known => known.Equals(name, StringComparison.OrdinalIgnoreCase));

    static bool IsCountry(string code) => code.Length == 2 && code.All(char.IsAsciiLetter);

    static Option<int> Port(string name, string description, int byDefault)
    {
        // The range of ushort is that of a port: 65535 passes, 65536 and -1 do not.
        var option = Text<int>(name, "PORT", description, text => ushort.TryParse(text, out _), "a number from 0 to 65535");
        option.DefaultValueFactory = _ => byDefault;
        return option;
    }

    /// <summary>
    /// The check sees the raw text of each value, and expected completes the complaint: --port x
    /// gives "--port needs a number from 0 to 65535, not 'x'."
    /// </summary>
    static Option<T> Text<T>(string name, string valueName, string description, Func<string, bool> isValid, string expected)
    {
        var option = new Option<T>(name) { HelpName = valueName, Description = description };
        option.Validators.Add(Each(isValid, text => $"{name} needs {expected}, not '{text}'."));
        return option;
    }

    /// <summary>
    /// Adds one error for each bad value, so a repeated option can yield several. A default has no
    /// token and is not checked.
    /// </summary>
    static Action<SymbolResult> Each(Func<string, bool> isValid, Func<string, string> complaint) => result =>
    {
        foreach (var token in result.Tokens.Where(token => !isValid(token.Value)))
            result.AddError(complaint(token.Value));
    };
}
