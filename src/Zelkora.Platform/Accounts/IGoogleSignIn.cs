namespace Zelkora.Platform;

/// <summary>Signing in with a Google account, of which the game keeps only the e-mail address.</summary>
public interface IGoogleSignIn
{
    void SignIn(string webClientId, Action<GoogleSignInResult> onFinished);

    void SignOut();
}

public sealed record GoogleSignInResult(SignInOutcome Outcome, string Email = "");

public enum SignInOutcome
{
    SignedIn,
    Cancelled,
    Failed,
}
