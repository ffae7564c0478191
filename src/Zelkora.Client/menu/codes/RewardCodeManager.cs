/*
 * Adds a shop section where a gift code is typed, and sends that code to the server. The submitted
 * field travels along into OnReply, which opens a reward popup with the amounts sent back or shows
 * the message that fits the refusal.
 */
namespace Zelkora.Client.Menu;

/// <summary>The shop's field for the gift codes that are handed out in the news and on the game's pages.</summary>
sealed class RewardCodeManager : Manager<RewardCodeManager>
{
    readonly SendOnce redeem = new();

    public RewardCodeManager()
    {
        var entry = new CodeEntry("reward_code_placeholder", OnCheckRewardCodeButtonClick);
        var section = new ShopSection("reward_code_title").Named("RewardCodes");
        ShopManager.Instance.AddSection(ShopSnapTarget.Null, section.With(new CodeCard(Art.Gift(0), "reward_code_hint", entry)));
    }

    /// <summary>
    /// A reply can come late, so the message is dropped if there is no dialog system by then.
    /// </summary>
    static void ShowError(string key) => DialogPopUpSystem.Current?.ShowMessageWithCloseButton(key);

    static void OnReply(GetRewardCodeRewardResponse reply, TextField field)
    {
        switch (reply.Result)
        {
            case GetRewardCodeRewardResponseResult.OK:
                // The text is cleared only in the popup's callback; after a refusal it stays, so
                // the player can correct it.
                MenuRewardPopupManager.Current?.ActiveRewardPopup(
                    reply.RewardCoin,
                    reply.RewardTicket,
                    reply.RewardPowerup,
                    reply.RewardHintMinutes,
                    "MainMenu_reward_popup_reward_code",
                    () => field.Text = "",
                    reply.RewardSMC,
                    reply.RewardGem);
                break;
            case GetRewardCodeRewardResponseResult.IsUsedBefore:
                ShowError("dialog_popup_reward_code_2");
                break;
            case GetRewardCodeRewardResponseResult.IsExpired:
                ShowError("dialog_popup_reward_code_4");
                break;
            case GetRewardCodeRewardResponseResult.NotExists:
                ShowError("dialog_popup_wrong_code");
                break;
        }
    }

    void OnCheckRewardCodeButtonClick(TextField field)
    {
        // An empty field is answered here, without a request. Other text is sent exactly as typed,
        // case included, unlike an invite code.
        if (field.Text == "")
        {
            ShowError("dialog_popup_reward_code_3");
            return;
        }

        redeem.Send(
            new GetRewardCodeRewardRequest { RewardCode = field.Text },
            reply => OnReply(reply, field),
            () => ShowError("dialog_popup_reward_code_1"));
    }
}
