namespace Zelkora.Journeys;

/// <summary>Steps through the dialog, the reward popup and the announcements, which every feature meets.</summary>
static class CommonSteps
{
    /// <summary>Long enough for a claimed reward to reach the wallet.</summary>
    const double FlightSeconds = 1.3;

    extension(Game game)
    {
        public string Username => game.Prefs.GetString("Username");

        public AudioSource MusicSource() => Game.Read<AudioSource>(game.Find("MusicController"), "MusicAudioSource");

        /// <summary>Waits for the shared dialog to show the text of a key, and presses one of its buttons.</summary>
        public void AnswerDialog(string key, string button = "Close", params string[] replaceStrings)
        {
            game.WaitForText(key, replaceStrings);
            game.Tap($"DialogView/{button}");
        }

        /// <summary>Takes what a reward popup offers, and waits until it has been counted.</summary>
        public void ClaimReward(string popup = "RewardPopupView")
        {
            game.Tap($"{popup}/Claim");
            game.Wait(FlightSeconds);
        }

        /// <summary>Closes the menu's popups up to the announcement of an event.</summary>
        public void WaitForAnnouncement(string kind)
        {
            var title = game.Localized($"event_{kind}_title");
            while (!game.DismissPopups(until: "EventStartView").Text("EventStartView/Title").Contains(title))
            {
                game.Tap("EventStartView/Close");
                game.WaitGone("EventStartView");
            }
        }
    }
}
