namespace Zelkora.Client.Menu;

/// <summary>A field for a code, and the button that checks it. The enter key does the same.</summary>
sealed class CodeEntry : Row
{
    const int LongestCode = 48;

    public CodeEntry(string placeholderKey, Action<TextField> onSubmit) : base(gap: 20)
    {
        Align = Align.FillWidth;
        var field = Skin.Field(placeholderKey, LongestCode).Named("Code").Growing();
        field.Submitted += _ => onSubmit(field);
        Add(field, Skin.SmallButton("code_check_button", Hue.Green, () => onSubmit(field)).Named("Check"));
    }
}
