/*
 * Taps through the settings screen and the platform's test sheets in a running game, and checks
 * what the player sees against what reached the log, the mail and the services. Each journey
 * launches its own game from the shared Server. Within a journey the order matters: sound is muted
 * before the language changes and the game restarts, so the later checks read what was stored.
 */
using System.Web;

namespace Zelkora.Journeys.Shell;

public sealed class SettingsJourneys : Journey
{
    [Fact]
    public void Muted_sound_and_another_language_last_through_a_restart()
    {
        var game = Server.Launch();
        game.Tap("Header/Settings");
        game.Shot("shell/settings");
        game.Tap("MusicSwitch/Button");
        game.Tap("EffectsSwitch/Button");
        Assert.Contains(game.ServiceLines(), line => line.Contains("Sound Data:Disabled SFX Sound"));

        // The picker opens on Farsi, and choosing the language in use does nothing.
        Assert.Equal("انتخاب", game.Text("SelectLanguageManager/Select"));
        game.Tap("PreviousLanguage");
        game.Tap("SelectLanguageManager/Select");
        game.Shot("shell/settings-muted");
        game.Tap("NextLanguage");
        game.Tap("SelectLanguageManager/Select");
        // Choosing a language not in use sends the game back through Loading, so the menu has to
        // be entered afresh.
        game.WaitForScene("Loading");
        game.EnterMenu();
        Assert.True(game.Stage.RightToLeft);

        game.Restart().EnterMenu();
        // Right-to-left layout puts the button in the left half. Checked after the restart, it
        // shows that Farsi was kept.
        Assert.True(game.Find("Header/Settings").CanvasCenter.X < Stage.Width / 2);
        Assert.Equal((0, 0), (game.Stage.Audio.MasterVolume, game.MusicSource().Volume));

        game.Tap("Header/Settings");
        game.Shot("shell/settings-muted");
        Assert.Equal((true, false), (game.Has("MusicSwitch/OffMark"), game.Has("VoicesSwitch/OffMark")));
        game.Tap("MusicSwitch/Button");
        game.Tap("EffectsSwitch/Button");
        Assert.Equal((0.6f, 0.4f), (game.Stage.Audio.MasterVolume, game.MusicSource().Volume));
        game.Shot("shell/settings");
    }

    [Fact]
    public void The_log_report_names_the_player_and_ends_with_the_log()
    {
        var game = Server.Launch();
        // Unescaped, the ampersand would cut the mail's body off at "tom" and the hash would start
        // a fragment, so these characters test the escaping.
        game.Stage.Log.Info("tom&cc=jerry#1");
        game.Tap("Header/Settings");
        game.Tap("ShareLog");

        var mail = Assert.Single(game.Host.Opened);
        var body = HttpUtility.ParseQueryString(mail.Query)["body"];
        Assert.Equal("mailto", mail.Scheme);
        Assert.Contains($"\n{game.Username}\n", body);
        Assert.Contains("[->]tom&cc=jerry#1\n \n", body);
        // Contains compares whole lines here, so the file must hold the text without the [->] that
        // precedes it in the mail.
        Assert.Contains("tom&cc=jerry#1", File.ReadAllLines(Path.Combine(game.Platform.DataDir, "ZelkoraLogFile.txt")));
    }

    [Theory, BothLanguages]
    public void Test_sheets_cover_the_game_and_give_their_outcomes(Language language)
    {
        var game = Server.Launch(language);
        var (rewarded, email) = (false, "");
        game.Platform.Tapsell.Load(AdFormat.Rewarded, "slot", () => { }, Assert.Fail);
        // Loading ends only as the game runs on, and Show needs a loaded ad.
        game.Until(() => game.Platform.Tapsell.IsLoaded(AdFormat.Rewarded, "slot"));
        game.Platform.Tapsell.Show(AdFormat.Rewarded, "slot", new AdShowEvents { Rewarded = () => rewarded = true });
        game.Shot("shell/sheet-ad", settle: 1.2);
        // At 1.2 seconds neither may answer: the video cannot be finished yet, and the sheet
        // shields the menu beneath it.
        Assert.False(game.CanTap("TestSheet/Finish") || game.CanTap("Header/Settings"));
        game.Tap("TestSheet/Finish");
        Assert.True(rewarded);

        game.Platform.Google.SignIn("", result => email = result.Email);
        game.Type("TestSheet/Input", "sara@localhost.test");
        game.Shot("shell/sheet-sign-in");
        game.Tap("TestSheet/SignIn");
        Assert.Equal("sara@localhost.test", email);

        game.Platform.Urls.OpenStore(StoreIntent.Rate, "market://details?id=zelkora");
        game.Shot("shell/sheet-store");
        game.Back();
        game.Wait(0.5);
        Assert.True(game.IsMenuAtRest);
    }
}
