/*
 * Turns seasonal themes on in the server's settings before the game starts, then checks which
 * decorations and music appear in the loading scene, the menu and the match. The two theme
 * journeys share ShootMatch, which leaves a match running for them to inspect. The last journey
 * follows a shop bundle through a restart, to show that its picture comes from disk and its timer
 * keeps running.
 */
using Zelkora.Journeys.Match;

namespace Zelkora.Journeys.Shell;

public sealed class ThemeJourneys : Journey
{
    [Theory, BothLanguages]
    public void Nowruz_dresses_the_scenes_and_brings_its_own_music(Language language)
    {
        Server.Host.Settings.NowruzTheme = true;
        var game = Server.Install(language).WithAccount().Start();
        game.WaitFor("HappyNewYear");
        game.Shot("shell/nowruz-loading", settle: 0.2);
        Assert.NotEmpty(game.Text("TipMessagesManager/Tip"));

        game.EnterMenu();
        game.Shot("shell/nowruz-menu");
        Assert.True(game.Has("Blossoms") && game.Has("NowruzBird") && game.Has("NowruzSabze") && !game.Has("Snow"));
        // The order counts as well as the names, and a track played twice would fail. This has to
        // come before the match, whose own music would join the list.
        Assert.Equal(
            ["IntroMusic", "IntroNowruzMusic", "MenuMusic", "MenuNowruzMusic"],
            game.Sounds.Where(name => name.EndsWith("Music")));
        Assert.Equal(0.8f, game.MusicSource().Volume);

        ShootMatch(game, "shell/nowruz-match");
        Assert.True(game.Has("NowruzFlowers") && game.Has("NowruzLadyBird") && !game.Has("RamadanLanterns"));
        Assert.Contains("MatchNowruzMusic", game.Sounds);
        Assert.Contains($"voices/{(language == Language.Farsi ? "fa" : "en")}/start", game.Sounds);
        game.PlayAttentively();
        game.WaitFor("EndScreenView/Next");
        game.Shot("shell/nowruz-rewards", settle: 1.5);
    }

    [Theory, BothLanguages]
    public void Winter_brings_snow_and_Ramadan_shows_only_in_the_match(Language language)
    {
        // Both themes are on at once, so a menu with snow but no lanterns proves that Ramadan is
        // held back for the match.
        Server.Host.Settings.WinterTheme = Server.Host.Settings.RamadanTheme = true;
        var game = Server.Launch(language);
        game.Shot("shell/winter-menu");
        Assert.True(game.Has("Snow") && game.Has("WinterYalda") && !game.Has("RamadanLanterns") && !game.Has("Blossoms"));
        Assert.Equal(0.4f, game.MusicSource().Volume);

        ShootMatch(game, "shell/ramadan-match");
        Assert.True(game.Has("Snow") && game.Has("RamadanLanterns"));
    }

    [Fact]
    public void A_bundle_s_picture_is_downloaded_once_and_its_time_counts_down()
    {
        const string Bundle = "StarterPack_1402_A";
        Server.Host.Settings.NowruzTheme = true;
        var game = Server.Launch(setUp: player => player.Matches = 3);
        game.Tap("ShopTab");
        game.ScrollTo(Bundle);
        // Looks the node up at every call, so that after the restart it reads the new screen's
        // sprite and not one from the old.
        Sprite Picture() => ((Image)game.Find($"{Bundle}/Picture")).Sprite!;
        Assert.Equal("PhotoSprite", Picture().GetType().Name);
        game.Shot("shell/bundle-picture");

        // Whatever the next run shows in this shape can only have come from the files.
        foreach (var file in Directory.GetFiles(Path.Combine(game.Platform.DataDir, "ImageAssetManager")))
            File.WriteAllBytes(file, new Solid(Strokes.Rgb(0)).ToPng(7, 1));

        // Coming back one hour before the starter length is over keeps the bundle on sale, with
        // time left to count.
        game.Restart(away: BundleContent.StarterLength - TimeSpan.FromHours(1)).EnterMenu();
        game.Tap("ShopTab");
        Assert.Equal(7, Picture().Aspect);

        var left = TimeSpan.Parse(game.Text($"{Bundle}/Timer"));
        game.Wait(2);
        // The match is exact: a timer at 00:59:40 must read 00:59:38 after two seconds of play.
        Assert.Equal(left - TimeSpan.FromSeconds(2), TimeSpan.Parse(game.Text($"{Bundle}/Timer")));
    }

    /// <summary>
    /// Must be called from the menu. The win is planned before play begins, so a caller may play on
    /// to the rewards, as the Nowruz journey does.
    /// </summary>
    static void ShootMatch(Game game, string name)
    {
        game.OpenCardChoice();
        game.ChooseCards(1);
        game.StartMatch((room, seat) =>
        {
            MatchSteps.PlanWin(room, seat);
            room.BallSeconds = 2;
        });
        game.Shot(name, settle: 7);
    }
}
