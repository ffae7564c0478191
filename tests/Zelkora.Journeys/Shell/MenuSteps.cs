namespace Zelkora.Journeys.Shell;

/// <summary>Steps in the menu's frame that other features' journeys need too.</summary>
static class MenuSteps
{
    extension(Game game)
    {
        /// <summary>The coins, tickets and power-ups in the header.</summary>
        public (int Coins, int Tickets, int Powerups) Wallet =>
            (game.Number("Header/Coins"), game.Number("Header/Tickets"), game.Number("Header/Powerups"));

        /// <summary>Slides the footer's tray of badges out, unless it is out already.</summary>
        public void OpenDrawer()
        {
            if (!Game.Read<bool>(game.WaitFor("FooterDrawerHandler"), "IsOpen"))
                game.Tap("FooterDrawer/Handle");

            game.Wait(0.4);
        }

        /// <summary>Opens an event's scene by its badge in the footer's tray.</summary>
        public void OpenFromDrawer(string badge, string scene)
        {
            game.OpenDrawer();
            game.Tap($"FooterDrawer/{badge}");
            game.WaitFor(scene);
            game.Step(3);
        }

        /// <summary>Calls a manager as a feature would, for screens that only rare trouble leads to.</summary>
        public void Call(string manager, string method, params object?[] arguments)
        {
            var node = game.Find(manager);
            var target = node.GetType().GetMethods().First(candidate =>
                candidate.Name == method && candidate.GetParameters() is var parameters && parameters.Length == arguments.Length
                && parameters.Zip(arguments).All(pair => Fits(pair.Second, pair.First.ParameterType)));
            target.Invoke(node, arguments);
            game.Step();
        }
    }

    static bool Fits(object? argument, Type type) => argument is null || type.IsEnum || type.IsInstanceOfType(argument);
}
