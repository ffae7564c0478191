using System.Text.RegularExpressions;

namespace Zelkora.Journeys.Core;

/// <summary>The steps by which a player gets into the game, and to his account.</summary>
static partial class AccountSteps
{
    extension(Game game)
    {
        /// <summary>The launch funnel so far, such as "0_ServerManagerAwake".</summary>
        public List<string> LaunchSteps =>
            [.. game.ServiceLines().SelectMany(line => LaunchStep().Matches(line)).Select(step => step.Groups[1].Value)];

        /// <summary>Starts a fresh install, and answers the policy popup in the edition that has one.</summary>
        public Game StartFresh()
        {
            game.Start();
            if (game.Settings.Market == nameof(Market.GooglePlayStore))
                game.Tap("GooglePlayPolicyPopup/Accept");

            return game;
        }

        public void OpenAccountPage()
        {
            game.Tap("Header/Settings");
            game.Tap("SettingsPopup/Account");
            game.WaitFor("AccountPage");
        }

        /// <summary>Logs out from the account page, and waits for the login popup.</summary>
        public void LogOut()
        {
            game.Tap("AccountPage/Logout");
            game.AnswerDialog("Logout_description", "Ok");
            if (game.Settings.Market == nameof(Market.GooglePlayStore))
                game.Tap("GooglePlayPolicyPopup/Accept");

            game.WaitFor("LoginPopup");
        }

        public void LogInAs(string name, string password)
        {
            game.Type("LoginPopup/Username", name);
            game.Type("LoginPopup/Password", password);
            game.Tap("LoginPopup/LogIn");
        }
    }

    [GeneratedRegex("LaunchGame:Step([^\"]+)")]
    private static partial Regex LaunchStep();
}
