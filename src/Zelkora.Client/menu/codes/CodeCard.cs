namespace Zelkora.Client.Menu;

/// <summary>A card of the shop that explains a kind of code beside a picture, over the place to enter one.</summary>
sealed class CodeCard : Column
{
    public CodeCard(Sprite picture, string descriptionKey, CodeEntry entry) : base(gap: 20)
    {
        (Align, Background, Padding) = (Align.FillWidth, Skin.Card, new Insets(32, 26, 32, 42));
        Description = Skin.Text(descriptionKey, 38).Growing().Set(text => text.TextAlign = Align.Start);
        Add(new Row(gap: 30) { Align = Align.FillWidth }.With(new Image(picture, 140), Description), Entry = entry);
    }

    public Localize Description { get; }
    public CodeEntry Entry { get; }
}
