/*
 * Shows one popup in two guises, picked by WinMinigame or SetOneMoreMoveUI. Both go through
 * Present, which swaps texts, picture and buttons and then opens it. The buttons hide the popup
 * and hand the choice to the callbacks given at construction.
 */
namespace ZelkoraMinigame.Memory;

/// <summary>The end of a game: praise for a win, or one more move for coins. Only its own buttons close it.</summary>
sealed class MamoryMinigameGameEndedPopupManager : Popup
{
    readonly Image tutor = new(null, 340);
    readonly Localize message = Skin.Text(size: 46);
    readonly Label price = new(Styles.On(Hue.Green, 56));
    readonly SkinButton proceed;
    readonly SkinButton oneMoreMove;
    readonly SkinButton giveUp;

    /// <param name="afterGame">Told whether the game was won.</param>
    public MamoryMinigameGameEndedPopupManager(Action<bool> afterGame, Action onGetOneMoreMove)
    {
        // Without the stock close button, each way out here runs a callback, so the game hears how
        // the popup ended.
        RemoveCloseButton();
        proceed = Skin.Button("continue_button", Hue.Green, HideThen(() => afterGame(true))).Named("Continue");
        oneMoreMove = Skin.Button("minigame_one_more_move_button", Hue.Green, HideThen(onGetOneMoreMove));
        oneMoreMove.Face.Add(new Image(Art.Coin, 76), price);
        giveUp = Skin.CloseButton(HideThen(() => afterGame(false))).Pinned(Align.TopEnd, 18, -22);
        Frame.Add(giveUp);
        Body.Add(Skin.Hero(tutor, 340), message, proceed, oneMoreMove);
    }

    public void WinMinigame() => Present("minigame_win", "tutor/cheer", hasWon: true);

    public void SetOneMoreMoveUI(int requiredCoins)
    {
        price.Text = $"x{requiredCoins}";
        Present("minigame_one_more_move", "tutor/think", hasWon: false);
    }

    /// <summary>
    /// Hides first: an action that opens this popup again would otherwise have it hidden straight
    /// away.
    /// </summary>
    Action HideThen(Action action) => () =>
    {
        Visible = false;
        action();
    };

    void Present(string keyPrefix, string picture, bool hasWon)
    {
        // The prefix "minigame_win" gives the keys "minigame_win_title" and "minigame_win_text".
        Title.SetKey($"{keyPrefix}_title");
        message.SetKey($"{keyPrefix}_text");
        tutor.Sprite = Art.Sticker(picture);
        proceed.Visible = hasWon;
        oneMoreMove.Visible = giveUp.Visible = !hasWon;
        Open();
    }
}
