namespace Zelkora.Client.Core;

/// <summary>One outside account on the account page: a button to link it, or one that says that it is linked.</summary>
abstract class SignInPair : Node
{
    readonly SkinButton signIn;
    readonly SkinButton signedIn;

    protected SignInPair(Func<string, Hue, Action, SkinButton> makeButton, string signInKey, string signedInKey)
    {
        Align = Align.FillWidth;
        signIn = makeButton(signInKey, Hue.Blue, OnSignInButtonClick);
        signedIn = makeButton(signedInKey, Hue.Green, OnSignedInButtonClick);
        signedIn.Face.Add(new Image(Art.Check, 52));
        Add(signIn, signedIn);
    }

    protected static DialogPopUpSystem Dialog => DialogPopUpSystem.Instance;

    protected abstract void OnSignInButtonClick();

    protected abstract void OnSignedInButtonClick();

    protected void Show(bool isSignedIn) => (signIn.Visible, signedIn.Visible) = (!isSignedIn, isSignedIn);
}
