namespace Zelkora.Client.Shell;

/// <summary>The message dialog: a title and a picture for its mood, the message, and a row of buttons.</summary>
sealed class DialogView : Popup
{
    const float PictureSide = 280;

    readonly Image picture = new(null, PictureSide);
    readonly Row buttons = new(gap: 28) { Margin = new Insets(Top: 8) };

    public DialogView()
        : base(width: 920)
    {
        Layer = Layers.Dialog;
        RemoveCloseButton();
        Body.Add(Skin.Hero(picture, PictureSide), Message, buttons);
    }

    public Localize Message { get; } = Skin.Text(size: 46).Set(text => text.MinHeight = 110);

    /// <summary>Opens afresh, dropping the buttons of the last message and whatever they would have done.</summary>
    public void Present(DialogMood mood, params IEnumerable<Button> choices)
    {
        Visible = false;
        Title.SetKey(mood.TitleKey);
        picture.Sprite = mood.Picture;
        buttons.Replace(choices);
        Open();
    }
}
