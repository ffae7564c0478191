namespace ZelkoraMinigame.FreeFall;

/// <summary>A message on the treasure map that invites the player to drop more balls.</summary>
sealed class GoToGamePopup : Popup
{
    readonly Localize description = Skin.Text(size: 44);

    public GoToGamePopup(Action onPlay)
        : base("freefall_minigame_go_to_game_title")
    {
        var play = Skin.Button("play_button", Hue.Green, Close).Named("Play");
        play.Clicked += onPlay;
        Body.Add(Skin.Hero(Art.Sticker("tutor/cheer"), 340), description, play);
    }

    public void Show(string key)
    {
        description.SetKey(key);
        Open();
    }
}
