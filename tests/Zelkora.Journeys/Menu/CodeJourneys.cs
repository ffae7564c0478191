/*
 * Drives invite codes, gift codes, a social follow and sharing through running games, and checks
 * texts, preferences, clipboard and the requests that reached the server. Expected amounts come
 * from CommunityContent, so the checks follow the content. The first journey needs two games on
 * one server: the inviter must have a code before the friend can enter it, and the friend must
 * reach the required level before the inviter starts again. Codes are typed through Enter, which
 * serves the invite popup and the shop panel alike.
 */
using Zelkora.Journeys.Core;
using Zelkora.Journeys.Shop;

namespace Zelkora.Journeys.Menu;

public sealed class CodeJourneys : Journey
{
    const string InvitePopup = "FriendReferralCodeInputPopup";

    [Theory, BothLanguages]
    public void An_invited_friend_and_his_inviter_are_both_paid(Language language)
    {
        var rules = CommunityContent.InviteCodes;
        var level = $"{rules.LateRewardRequiredLevel}";
        var inviter = Server.Launch(language);
        inviter.OpenAccountPage();
        inviter.Tap("AccountPage/Rename");
        inviter.Type("ChangeNamePopup/NewName", "Shirin");
        inviter.Tap("ChangeNamePopup/Confirm");
        inviter.WaitFor("AccountPage");
        inviter.DismissPopups();
        var code = inviter.Books(player => player.InviteCode);
        // The code is built from the new name in small letters, "Shirin" giving "shirin#", so the
        // rename has to be finished before the code is read.
        Assert.StartsWith("shirin#", code);
        inviter.TapInShop("InvitePanel/Share");
        Assert.Contains(code, inviter.Host.Clipboard);
        Assert.Equal(code, inviter.Text("InvitePanel/OwnCode"));
        inviter.AnswerSheet("Close");
        inviter.Shot("menu/shop-invite");
        inviter.Quit();

        var friend = Server.Install(language).WithAccount();
        // The refusal lasts only as long as this block: the wait inside it sees the error, and the
        // retry after it gets through.
        using (Server.Interceptor.Refuse<GetInviteCodeRewardsRequest>())
            friend.Start().WaitForText("dialog_popup_server_error_2");
        friend.Tap("DialogView/TryAgain");
        friend.WaitForMenu().DismissPopups(until: InvitePopup);
        friend.Shot("menu/invite-popup");
        // The friend's own code is checked by the field being emptied, whereas the unknown code
        // after it is answered by a dialog.
        Enter(friend, InvitePopup, friend.Books(player => player.InviteCode));
        Assert.Equal("", friend.Text($"{InvitePopup}/Code"));
        Enter(friend, InvitePopup, "nobody#1");
        friend.AnswerDialog("dialog_popup_wrong_code");
        // The name in the code was issued in small letters, so being accepted in capitals shows
        // that case does not matter.
        Enter(friend, InvitePopup, code.ToUpperInvariant());
        friend.WaitForText("MainMenu_input_referral_code_description_3", level, $"{rules.LateCoinRewardAmount}");
        friend.DismissPopups().Tap("ShopTab");
        friend.WaitForText("MainMenu_input_referral_code_description_4");
        // Lifts the friend straight to the level at which the late reward falls due. The inviter
        // quit before this and meets the reward at the next start.
        friend.Edit(player => player.Level = rules.LateRewardRequiredLevel);

        inviter.Start().WaitForMenu().DismissPopups(until: "RewardPopupView");
        inviter.WaitForText("MainMenu_reward_popup_invite_friend_coin", level, $"{rules.LateCoinRewardAmount}");
        inviter.Shot("menu/invite-reward");
        inviter.Tap("RewardPopupView/Claim");
        inviter.WaitForText("MainMenu_reward_popup_invite_friend_late", level);
        inviter.DismissPopups();
    }

    [Theory, BothLanguages]
    public void Gift_codes_and_follows_pay_once_and_the_screen_is_shared(Language language)
    {
        const string Page = "http://127.0.0.1/pictures";
        var game = Server.Install(language, settings => settings with { InstagramUrl = Page }).WithAccount().Start().EnterMenu();
        // Nothing has been typed yet, which has an answer of its own. The single blank tried
        // further down is answered as a wrong code instead.
        game.TapInShop("RewardCodes/Check");
        game.AnswerDialog("dialog_popup_reward_code_3");
        game.Shot("menu/shop-codes");
        Enter(game, "RewardCodes", "zelkora");
        game.WaitForText("MainMenu_reward_popup_reward_code");
        game.DismissPopups();
        Assert.Equal("", game.Text("RewardCodes/Code"));
        // Single makes the journey fail if the content holds no code, or more than one, that pays
        // both gems and SMC.
        var jackpot = CommunityContent.RewardCodes.Single(code => code.Reward is { Gem: > 0, SMC: > 0 });
        Enter(game, "RewardCodes", jackpot.Text.ToLowerInvariant());
        game.WaitForText("MainMenu_reward_popup_reward_code");
        Assert.Equal(
            (jackpot.Reward.SMC, jackpot.Reward.Gem), (game.Number("RewardPopupView/SMC"), game.Number("RewardPopupView/Gem")));
        game.Shot("menu/gift-code-reward");
        game.DismissPopups();
        (string, string)[] refusals = [("ZELKORA", "reward_code_2"), ("NOWRUZ1403", "reward_code_4"), (" ", "wrong_code")];
        // ZELKORA was redeemed above in small letters, so its refusal shows that a change of case
        // does not make a code payable again.
        foreach (var (code, answer) in refusals)
        {
            Enter(game, "RewardCodes", code);
            game.AnswerDialog($"dialog_popup_{answer}");
        }

        game.TapInShop("Instagram/Follow");
        game.WaitForText("MainMenu_reward_popup_instagram");
        Assert.Equal("true", game.Prefs.GetString("IsFollowedInstagram"));
        // The second follow, after a restart, opens the page again but sends no second reward
        // request: two addresses opened, one request.
        game.DismissPopups().Restart().EnterMenu().TapInShop("Instagram/Follow");
        Assert.Equal([new Uri(Page), new Uri(Page)], game.Host.Opened);
        Assert.Single(Server.Requests<GetFollowSocialMediaRewardRequest>());
        Assert.Equal((false, true), (game.Has("Instagram/CoinBadge"), game.Has("Telegram/CoinBadge")));

        game.Tap("MapTab");
        game.Tap("ShareButton");
        game.Shot("menu/share", settle: 0.1);
        game.AnswerSheet("Close");
        game.WaitGone("ShareOverlay");
        Assert.Contains($":\n{game.Prefs.GetString("InviteCode")}\n\niOS: \n", game.Host.Clipboard);

        // A folder in the picture's place makes the next capture fail.
        var picture = Path.Combine(game.Platform.DataDir, "screenshot.png");
        // Decoding the picture first proves that captures are written to this path. Otherwise the
        // folder put there would block nothing and the last check would mean little.
        Assert.NotNull(Sprite.Decode(File.ReadAllBytes(picture)));
        File.Delete(picture);
        Directory.CreateDirectory(picture);
        game.TapInShop("InvitePanel/Share");
        Assert.Null(game.Platform.Sheets.Current);

        game.Tap("Header/Settings");
        game.Tap("SettingsPopup/Support");
        // OriginalString is the address as it was given, so the encoded line breaks around the
        // user name can be matched.
        Assert.Contains($"%0A{game.Username}%0A", game.Host.Opened[^1].OriginalString);
        game.Shot("menu/settings-support");
    }

    /// <summary>
    /// The panel's name is the prefix of both nodes, so "RewardCodes" leads to RewardCodes/Code and
    /// RewardCodes/Check. The outcome is left to the caller to check.
    /// </summary>
    static void Enter(Game game, string within, string code)
    {
        game.Type($"{within}/Code", code);
        game.Tap($"{within}/Check");
    }
}
