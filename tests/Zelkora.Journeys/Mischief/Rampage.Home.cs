using System.Reflection;

namespace Zelkora.Journeys.Mischief;

sealed partial class Rampage
{
    /// <summary>Enough to sit through a whole match.</summary>
    const int SecondsToGetHome = 600;

    static readonly string[] WaysHome =
    [
        "LoadGameAgain", "TryAgain", "EndMatch", "ReturnToMenu", "Claim", "Close", "Continue", "Next", "Cancel", "Skip", "Back",
        "Menu", "MenuButton",
    ];

    /// <summary>The fields of each type of node that hold a send-once guard.</summary>
    readonly Dictionary<Type, FieldInfo[]> guards = [];

    /// <summary>Whether a guard waits for its reply, by the type of guard, which each copy of the client has its own of.</summary>
    readonly Dictionary<Type, PropertyInfo> sending = [];

    bool IsHome => game.IsMenuAtRest && game.CanTap("AreaSelectionBtn");

    /// <summary>Ends the trouble, gets to the map by mouse and back key alone, and stays until no more popups come.</summary>
    public void GoHome()
    {
        const int CalmLooks = 4;
        trouble.Calm();
        monkey.Note("-- home");
        QuitElsewhere();
        LogInAgain();
        var deadline = game.Stage.Time + SecondsToGetHome;
        for (var calm = 0; ; game.Wait(0.4))
        {
            if (game.Stage.Time > deadline)
                throw Failure("There is no way back to the menu.");

            // The last look comes after the last wait, since a popup may open at any moment, as a teammate's gift does.
            calm = IsHome ? calm + 1 : 0;
            if (calm > CalmLooks)
                break;

            if (calm == 0)
                HeadHome();

            OpenAgainIfQuit();
        }

        if (BusyGuards().FirstOrDefault() is { } guard)
            throw Failure($"{guard} still waits for a reply.");
    }

    /// <summary>
    /// Waits on the map as the menu starts for a popup that it opens, and answers by their ways out those that come before.
    /// A back press or a tap beside them would do too, but while the menu starts the one asks to quit, and the other may
    /// lead away, before the popup came; and the game may count a popup as shown once it is queued.
    /// </summary>
    void AwaitAtMenuStart(string landmark)
    {
        const int CalmLooks = 4;
        const int Seconds = 60;
        monkey.Note("-- the menu's popups");
        var deadline = game.Stage.Time + Seconds;
        for (var calm = 0; calm <= CalmLooks && game.Stage.Time < deadline && !game.Has(landmark); game.Wait(0.4))
        {
            calm = IsHome ? calm + 1 : 0;

            // Not every claim is named as such.
            if (calm == 0 && !monkey.PressSomething(wanted: IsWayOut))
                _ = game.TopPopup is { } top && monkey.PressSomething(wanted: node => node.IsWithin(top));
        }
    }

    static bool IsWayOut(Node node) => node.Name is "Prompt" or "CanvasBG" || WaysHome.Contains(node.Name);

    // Some ways out are not named as such, and a question may need either answer, so chance keeps a say.
    void HeadHome()
    {
        if (game.CanTap(Place.Drawer) && Game.Read<bool>(game.Find("FooterDrawerHandler"), "IsOpen"))
            game.Tap(Place.Drawer);
        else if (random.Next(4) > 0 && monkey.PressSomething(wanted: node => WaysHome.Contains(node.Name)))
            return;
        else if (random.Next(3) == 0)
            monkey.Back();
        else if (!monkey.PressSomething(wanted: node => node.Name == "MapTab" && random.Next(2) == 0) && !monkey.PressSomething())
            monkey.TapAnywhere();
    }

    /// <summary>The send-once guards that would ignore their buttons.</summary>
    IEnumerable<string> BusyGuards()
    {
        var nodes = new List<Node>();
        AddBelow(game.Stage.Root, nodes);
        return from node in nodes
               from field in GuardsOf(node.GetType())
               where IsSending(field.FieldType).GetValue(field.GetValue(node)) is true
               select $"{node.GetType().Name}.{field.Name}";

        static void AddBelow(Node node, List<Node> nodes)
        {
            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
            {
                nodes.Add(children[i]);
                AddBelow(children[i], nodes);
            }
        }
    }

    PropertyInfo IsSending(Type guard)
    {
        if (!sending.TryGetValue(guard, out var known))
            sending[guard] = known = guard.GetProperty("IsSending")!;

        return known;
    }

    FieldInfo[] GuardsOf(Type type)
    {
        if (!guards.TryGetValue(type, out var known))
        {
            guards[type] = known = Array.FindAll(
                type.GetFields(BindingFlags.Instance | BindingFlags.Static | BindingFlags.NonPublic),
                field => field.FieldType.Name == "SendOnce");
        }

        return known;
    }
}
