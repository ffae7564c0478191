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

        game.EnterMenu();
        game.Shot("shell/nowruz-menu");
        Assert.True(game.Has("Blossoms") && game.Has("NowruzBird") && game.Has("NowruzSabze") && !game.Has("Snow"));
        Assert.Equal(
            ["IntroMusic", "IntroNowruzMusic", "MenuMusic", "MenuNowruzMusic"], game.Sounds.Where(name => name.EndsWith("Music")));
        Assert.Equal(0.8f, game.MusicSource().Volume);
    }

    [Theory, BothLanguages]
    public void Winter_brings_snow_and_Ramadan_shows_only_in_the_match(Language language)
    {
        Server.Host.Settings.WinterTheme = Server.Host.Settings.RamadanTheme = true;
        var game = Server.Launch(language);
        game.Shot("shell/winter-menu");
        Assert.True(game.Has("Snow") && game.Has("WinterYalda") && !game.Has("RamadanLanterns") && !game.Has("Blossoms"));
        Assert.Equal(0.4f, game.MusicSource().Volume);
    }
}
