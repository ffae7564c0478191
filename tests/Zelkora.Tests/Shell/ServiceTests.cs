/*
 * Checks the client's lasting services: analytics, sound, haptics, local notifications and the
 * sheets that stand in for outside screens. Most tests run an action inside Reported and compare
 * the journal entries it leaves; the others read the service's state directly. The services are
 * reached through static instances that the fixture sets up, so settings changed early in a test
 * still hold after OpenScene replaces the scene.
 */
using Zelkora.Client;
using Zelkora.Client.Shell;
using Zelkora.Engine;
using Zelkora.Models;
using Zelkora.Platform;

namespace Zelkora.Tests.Shell;

public sealed class ServiceTests : ShellFixture
{
    [Fact]
    public void A_purchase_reaches_the_first_attribution_service_only_when_it_is_on_and_knows_the_product()
    {
        // Returns the entries of this one purchase, so earlier ones do not mix into the
        // comparison.
        List<JournalEntry> Buy(string sku) => Reported(() => AnalyticsManager.Instance.SpentMoney(3_000_000, "pack", sku));

        AdjustManager.Instance.Initialize(new AdjustConfig { IsActive = false });
        Assert.DoesNotContain(Buy("CoinPack2_G2"), entry => entry.Service == "Adjust");

        var start =
            Reported(() => AdjustManager.Instance.Initialize(new AdjustConfig { IsActive = true, Environment = "production" }));
        // The journal names the sandbox although the config asks for production.
        Assert.Equal("Sandbox", start.Single().Details["environment"]);
        Assert.DoesNotContain(Buy("Other"), entry => entry.Service == "Adjust");

        var entries = Buy("CoinPack2_G2");
        Assert.Equal(["AdTrace", "Adjust", "GameAnalytics", "AppAnalytics"], entries.Select(entry => entry.Service));
        Assert.Equal("PurchaseCoinPack2", entries[1].Event);
        // The amount goes out a thousand times the 3,000,000 passed in.
        Assert.Equal("3000000000", entries[2].Details["amount"]);
    }

    /// <summary>
    /// Each argument lies just outside what its method accepts: an action that is not reported for
    /// interstitials, one in lower case, and a power-up number without a name.
    /// </summary>
    [Fact]
    public void Unknown_ad_actions_and_power_ups_are_not_reported() => Assert.Empty(Reported(() =>
    {
        AnalyticsManager.Instance.InterstitialAdAnalytics("RewardReceived", "network", "place");
        AnalyticsManager.Instance.RewardedAdAnalytics("request", "network", "place");
        AnalyticsManager.Instance.PowerUpRefill((PowerupType)3);
    }));

    [Fact]
    public void Built_event_ids_keep_their_fixed_texts_and_progress_goes_out_as_progression()
    {
        var analytics = AnalyticsManager.Instance;
        var entries = Reported(() =>
        {
            analytics.DisabledOrEnableSound(SoundType.Music, false);
            analytics.DisabledOrEnableSound(SoundType.SFX, true);
            analytics.MainMenuLoadingAnalytics("2_Shop");
            analytics.CanceledMatchMaking(canceledByPlayer: false);
            analytics.SpinedWheeleOfFotuneAndGet(4, isPaid: true);
            analytics.LeagueRankScore(10, 700);
            // Rank 11 is left out while rank 10 is reported. A completed minipuzzle gives two
            // entries, a progression and a design event, so nine calls still make nine entries.
            analytics.LeagueRankScore(11, 600);
            analytics.CompletedProgressMinipuzzle(1, 2, 3, 9);
            analytics.UpdateProgressMinipuzzle(1, 2, 3, 5);
        });

        // Spelling is part of an event id, so the odd words must stay as they are. The space at
        // the end of some texts comes from this formatting, where an entry has no value.
        Assert.Equal(
            [
                "Design Sound Data:Disabled Music Sound ", "Design Sound Data:Enablesd SFX Sound ",
                "Design MainMenuLoading:Step2_Shop ", "Design Match Data:Canceled match making by GAME ",
                "Design Wheel Of Fortune:Paid And Spined And Got Item 4 ", "Design League:10 rank score 700",
                "Progression Complete Area_1 Room_2 minipuzzle_3 9",
                "Design MapProgression:Completed Area1_Room2_Minipuzzle_3 ",
                "Progression Undefined Area_1 Room_2 minipuzzle_3 5",
            ],
            entries.Select(entry => entry.Event == "Design"
                ? $"Design {entry.Details["id"]} {entry.Details.GetValueOrDefault("value")}"
                : $"{entry.Event} {entry.Details["status"]} {entry.Details["progression01"]} {entry.Details["progression02"]}"
                    + $" {entry.Details["progression03"]} {entry.Details["score"]}"));
    }

    [Fact]
    public void The_join_sound_climbs_to_a_limit_and_starts_low_in_the_next_scene()
    {
        var sounds = SoundManager.Instance;
        // Sixty joins are more than enough to reach the ceiling of 3.05; a new scene sets the
        // pitch back to 1.
        for (var i = 0; i < 60; i++)
            sounds.PlayerJoinSoundPlay();

        Assert.Equal(3.05, sounds.PlayerJoinAudioSource.Pitch, 3);
        OpenScene(SceneNames.Tutorial);
        Assert.Equal(1, sounds.PlayerJoinAudioSource.Pitch);
    }

    [Fact]
    public void Muted_music_stays_silent_through_a_theme_and_comes_back_at_its_level()
    {
        // The call is a switch: here it mutes, and the same call below brings the sound back.
        SettingMusicAndSFXControl.Instance.ChangeMusicVolume();
        OpenScene(SceneNames.Tutorial);
        var (music, starts) = (MusicController.Instance, 0);
        Stage.Audio.Played += (_, _) => starts++;

        music.PlayThemeMusic(Music.MenuNowruz, 0.8f);
        // Asking for the theme that is already playing must not start it again, which is why one
        // start is expected.
        music.PlayThemeMusic(Music.MenuNowruz, 0.8f);
        Assert.Equal((0, 1), (music.MusicAudioSource.Volume, starts));

        SettingMusicAndSFXControl.Instance.ChangeMusicVolume();
        // The 0.8 asked for while muted was remembered, and becomes both the volume and the stored
        // setting.
        Assert.Equal((0.8f, 0.8f), (music.MusicAudioSource.Volume, App.Prefs.GetFloat("MusicVolume")));
    }

    [Fact]
    public void Haptics_play_only_while_they_are_on()
    {
        Assert.Single(Reported(HapticManager.PlayHeavyHaptic));
        SettingMusicAndSFXControl.Instance.ToggleHapticActivation();
        Assert.Empty(Reported(HapticManager.PlayHeavyHaptic));
    }

    [Fact]
    public void Each_visit_replaces_the_reminders_and_takes_one_for_the_wheel()
    {
        LocalNotificationSystem.RetentionNotifications =
            [new() { AwayHours = int.MaxValue }, new() { AwayHours = 72, TitleEnglish = "Back" }];
        for (var visit = 0; visit < 2; visit++)
        {
            Scene.Add(new LocalNotificationSystem());
            Stage.Step();
            LocalNotificationSystem.Instance.RegisterNotification("Spin", "", 3600, NotificationType.WheelOfFortune);
            // A second wheel reminder in the same visit is not taken; the one due in an hour
            // stays.
            LocalNotificationSystem.Instance.RegisterNotification("Again", "", 7200, NotificationType.WheelOfFortune);
        }

        var pending = Rig.Services.Notifications.Pending.OrderBy(entry => entry.Due);
        Assert.Equal(
            [("Spin", 1), ("Back", 72)],
            pending.Select(entry => (entry.Notification.Title, (entry.Due - Rig.Clock.GetUtcNow()).TotalHours)));
        Assert.Contains(Rig.Log, line => line.Text.StartsWith("Failed sending local notification: "));
    }

    [Fact]
    public void A_sheet_takes_the_back_key_from_the_game()
    {
        Rig.Services.Urls.OpenStore(StoreIntent.Rate, "market://details");
        Stage.Input.KeyDown(Key.Back);
        // The first press closes the sheet and is hidden from the game; with no sheet open, the
        // second gets through.
        Stage.Step();
        Assert.Equal((null, false), (Rig.Services.Sheets.Current, Stage.Input.BackPressed));

        Stage.Input.KeyDown(Key.Back);
        Stage.Step();
        Assert.True(Stage.Input.BackPressed);
    }
}
