/*
 * Simulates Google sign-in with a sheet on which the player types an address. The three choices
 * lead to Finish, which journals the outcome and then reports it to the caller through
 * context.Later. No account is remembered between calls.
 */
using System.Net.Mail;

namespace Zelkora.Platform;

/// <summary>Signs in as whatever well-formed address the player types.</summary>
sealed class GoogleSignInStandIn(StandInContext context) : IGoogleSignIn
{
    const string Service = "Google";

    public void SignIn(string webClientId, Action<GoogleSignInResult> onFinished)
    {
        // The address stays at its default unless the outcome is SignedIn, and the journal gets
        // the outcome without the address.
        void Finish(SignInOutcome outcome, string email = "")
        {
            context.Journal.Write(Service, outcome.ToString());
            context.Later(() => onFinished(new GoogleSignInResult(outcome, email)));
        }

        void Submit(string typed)
        {
            if (MailAddress.TryCreate(typed.Trim(), out var address))
                Finish(SignInOutcome.SignedIn, address.Address.ToLowerInvariant());
            else
                Finish(SignInOutcome.Failed);
        }

        context.Sheets.Show(new TestSheet(SheetKind.SignIn, new("Google", "گوگل"), new("Choose an account", "انتخاب حساب"))
        {
            Icon = "e-mail",
            Lines = [new("Any address will do; no password is asked.", "هر ایمیلی قبوله و رمز هم لازم نیست.")],
            Input = new(new("E-mail address", "ایمیل"), "player@example.com"),
            Choices =
            [
                SheetChoice.SignIn(Submit),
                SheetChoice.Cancel(() => Finish(SignInOutcome.Cancelled)),
                SheetChoice.Fail(() => Finish(SignInOutcome.Failed)),
            ],
        });
    }

    public void SignOut() => context.Journal.Write(Service, "SignedOut");
}
