/*
 * Pairs a title's text key with a picture, which the dialog shows above its message. The fixed
 * moods are shared instances, while ShortOf makes a new one on each call to match the goods that
 * ran out.
 */
namespace Zelkora.Client.Shell;

/// <summary>The title and the picture over a kind of message.</summary>
sealed record DialogMood(string TitleKey, Sprite Picture)
{
    public static readonly DialogMood Notice = new("dialog_title_notice", Art.Sticker("tutor/point"));
    public static readonly DialogMood Question = new("dialog_title_question", Art.Sticker("tutor/think"));
    public static readonly DialogMood Trouble = new("dialog_title_trouble", Art.Sticker("tutor/sorry"));
    public static readonly DialogMood Connection = new("dialog_title_trouble", Art.Icon("satellite-antenna"));
    public static readonly DialogMood Maintenance = new("dialog_title_maintenance", Art.Icon("hammer-and-wrench"));
    public static readonly DialogMood Update = new("dialog_title_update", Art.Icon("rocket"));
    public static readonly DialogMood Invitation = new("PWF_invitation_title", Art.Friends);
    public static readonly DialogMood GoodNews = new("dialog_title_good_news", Art.Gift(3, open: true));
    /// <summary>
    /// Must stay below Notice: static fields are initialised from top to bottom, and copying a
    /// Notice that is still null would throw.
    /// </summary>
    public static readonly DialogMood Album = Notice with { Picture = Art.Icon("open-book") };

    /// <summary>
    /// Keeps the title of Trouble and changes only the picture; a target without a case, such as
    /// Null, gets the shopping bags.
    /// </summary>
    public static DialogMood ShortOf(ShopSnapTarget goods) => Trouble with
    {
        Picture = goods switch
        {
            ShopSnapTarget.Ticket => Art.Ticket,
            ShopSnapTarget.Coin => Art.Coin,
            ShopSnapTarget.Hint => Art.Hint,
            ShopSnapTarget.SMC => Art.SMC,
            ShopSnapTarget.Gem => Art.Gem,
            _ => Art.Icon("shopping-bags"),
        },
    };
}
