/*
 * Covers invite codes, rewards for following, reports of offensive text, and the news. The tests
 * prepare players by editing them directly, then send requests and compare results, coins and
 * pushes. Advance is used to get past daily limits and running bans. Reports depend on what the
 * server has stored, so the reported text is first put into a team description or chat, and
 * reading the pushes empties them, which lets a test count one step at a time.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Menu;

public sealed class CommunityTests : IDisposable
{
    readonly TestServer server = new();
    readonly InviteCodeConfig rules = CommunityContent.InviteCodes;

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_invite_code_keeps_to_its_limits()
    {
        var inviter = server.NewPlayer();
        var code = new UseInviteCodeRequest { Code = inviter.Player.InviteCode };
        // Your own code counts as a wrong one.
        Assert.Equal(UseInviteCodeResponseResult.WrongCode, inviter.Send(code).Result);
        // A second account on the inviter's device; the device id, not the account, is what rules
        // it out.
        var twin = server.Connect(inviter.Player.DeviceId);
        twin.Register();
        Assert.Equal(UseInviteCodeResponseResult.NotPossibleFromSameDeviceID, twin.Send(code).Result);
        // One level above the maximum is the first that is too high.
        server.NewPlayer(player => player.Level = rules.MaxLevelToUseReferralCode + 1).AssertRefused(code);

        // The failed tries above must not use up the day's limit: it still takes the full number
        // of new players to reach it.
        for (var i = 0; i < rules.InvitePlayerLimitPerDay; i++)
            Assert.Equal(UseInviteCodeResponseResult.OK, server.NewPlayer().Send(code).Result);
        var late = server.NewPlayer();
        Assert.Equal(UseInviteCodeResponseResult.ReachedLimitForToday, late.Send(code).Result);
        server.Advance(TimeSpan.FromDays(1));
        Assert.Equal(UseInviteCodeResponseResult.OK, late.Send(code).Result);
        // Late has used a code by now, and a player may do so once, whoever the second inviter is.
        late.AssertRefused(new UseInviteCodeRequest { Code = twin.Player.InviteCode });
    }

    [Fact]
    public void Repeated_requests_pay_once()
    {
        var (inviter, friend) = (server.NewPlayer(), server.NewPlayer());
        var coins = friend.Player.Coins;
        // The second pass must go through without an error and without paying again.
        for (var i = 0; i < 2; i++)
        {
            friend.Send(new UseInviteCodeRequest { Code = inviter.Player.InviteCode });
            friend.Send(new GetFollowSocialMediaRewardRequest { SocialMedia = SocialMedia.Telegram });
        }

        var followCoins = CommunityContent.SocialMedia.Telegram!.FollowRewardCoin;
        Assert.Equal(coins + rules.InstantCoinRewardAmount + followCoins, friend.Player.Coins);
        friend.AssertRefused(new GetFollowSocialMediaRewardRequest { SocialMedia = (SocialMedia)7 });
        Assert.Equal([rules.InstantCoinRewardAmount], Collect());
        Assert.Empty(Collect());
        // The inviter is paid in two parts, at once and when the friend reaches this level, and
        // each part is handed out by one collection.
        friend.Edit(player => player.Level = rules.LateRewardRequiredLevel);
        Assert.Equal([rules.LateCoinRewardAmount], Collect());
        Assert.Empty(Collect());

        List<int> Collect() => inviter.Send(new GetInviteCodeRewardsRequest()).InvitedPlayersCoinRewards!;
    }

    [Fact]
    public void Founded_reports_escalate_to_a_ban_for_good()
    {
        var offender = server.NewPlayer(player => player.World.Get<TeamFeature>().Found(player, "Owls"));
        var reporter = server.NewPlayer(player => player.Matches = 1);
        var report = new ReportMessageRequest { ReportedPlayerId = offender.Id, ReportedTeamId = offender.Player.TeamId };
        // This text stands nowhere in the team, so the report is unfounded and must not reach the
        // offender.
        report.ReportedText = "never written";
        reporter.Send(report);
        Assert.Empty(offender.TakePushes<PlayerReportedEvent>());

        // One strike earns a warning, each entry in Bans a temporary ban, and one more the
        // permanent ban, hence the count plus two.
        for (var strike = 0; strike < CommunityContent.Bans.Count + 2; strike++)
        {
            // Lets the ban from the strike before run out, so that the next report meets a player
            // who is free again.
            server.Advance(CommunityContent.Bans[^1]);
            report.ReportedText = $"insult {strike}";
            // The description is changed to the new text, so each strike is founded and differs
            // from the last. The second send of the same report must add nothing, or there would
            // be twice as many pushes.
            server.Edit(world => world.Get<TeamFeature>().Find(report.ReportedTeamId)!.Description = report.ReportedText);
            reporter.Send(report);
            reporter.Send(report);
        }

        var pushes = offender.TakePushes<PlayerReportedEvent>();
        Assert.Equal(
            [BanState.Reported, .. CommunityContent.Bans.Select(_ => BanState.BannedTemporarily), BanState.BannedPermanently],
            pushes.Select(push => push.BanState));
        Assert.Equal(ServerDate.Never, ServerDate.Parse(pushes[^1].BanEndDateTimeString));
        // A banned player cannot report others.
        offender.AssertRefused(report);
    }

    [Fact]
    public void A_report_counts_once_for_each_reporter_and_text_from_one_who_has_played_and_could_read_it()
    {
        var offender = server.NewPlayer(player => player.World.Get<TeamFeature>().Found(player, "Owls").Description = "rude");
        var teamId = offender.Player.TeamId;
        var member = server.NewPlayer(player =>
        {
            player.Matches = 1;
            player.World.Get<TeamFeature>().Add(player, Team(player));
        });
        var (outsider, newcomer) = (server.NewPlayer(player => player.Matches = 1), server.NewPlayer());
        var description = new ReportMessageRequest
        {
            ReportedPlayerId = offender.Id,
            ReportedText = "rude",
            ReportedTeamId = teamId,
            ReportedMessageType = ReportedMessageType.TeamInfo,
        };
        // Two chat lines with the same text, sent at different times.
        var (line, again) = (Line(), Line());

        (TestPlayer Reporter, ReportMessageRequest Report, bool Counts)[] steps =
        [
            (newcomer, description, false),
            (outsider, description, true),
            (outsider, description, false),
            (outsider, line, false),
            (member, line, true),
            (member, again, false),
            (member, description, true),
            (offender, description, false),
        ];
        foreach (var (reporter, report, counts) in steps)
        {
            server.Advance(CommunityContent.Bans[^1]);
            reporter.Send(report);
            Assert.Equal(counts, offender.TakePushes<PlayerReportedEvent>().Count == 1);
        }

        Team Team(Player player) => player.World.Get<TeamFeature>().Find(teamId)!;

        ReportMessageRequest Line()
        {
            // Moves the clock so that two calls give lines with different times, since a report
            // names its line by the time it was sent.
            server.Advance(TimeSpan.FromMinutes(1));
            var sentAt = server.Read(world =>
                world.Get<TeamChatFeature>().Post(world.Players.Get(offender.Id), ChatMessageType.Text, "rude chat").SentAt);
            return new()
            {
                ReportedPlayerId = offender.Id,
                ReportedText = "rude chat",
                ReportedChatDateTimeString = ServerDate.Format(sentAt),
                ReportedMessageType = ReportedMessageType.TeamChat,
            };
        }
    }

    [Fact]
    public void The_starter_pack_leaves_the_news_when_it_leaves_the_shop()
    {
        var player = server.NewPlayer();
        Assert.Empty(player.Send(new GetNewsRequest()).News!);
        player.Edit(player => player.Matches = NewsContent.MatchesBeforeNews);
        // Version 0 marks the news of the starter pack. It appears once enough matches are played,
        // and buying the pack removes it.
        Assert.Contains(player.Send(new GetNewsRequest()).News!, news => news.Version == 0);
        player.Buy(BundleContent.Starter.Bundle.SKU!);
        Assert.DoesNotContain(player.Send(new GetNewsRequest()).News!, news => news.Version == 0);
    }
}
