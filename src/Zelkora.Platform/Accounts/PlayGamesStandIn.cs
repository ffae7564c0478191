/*
 * Simulates Play Games sign-in and saved games on top of a protected store. Signing in sets a flag
 * that Read, Write and Delete depend on; these three go through Use, which decides between success
 * and a named failure, journals it and delivers one callback later.
 */
namespace Zelkora.Platform;

/// <summary>Play Games with a folder for its cloud. Saved games hold a password, so they are protected.</summary>
sealed class PlayGamesStandIn(StandInContext context, ProtectedStore cloud) : IPlayGames
{
    const string Service = "PlayGames";

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> onFinished)
    {
        // The flag changes before the callback is queued, so onFinished sees the new state.
        void Finish(bool signedIn)
        {
            IsSignedIn = signedIn;
            context.Journal.Write(Service, signedIn ? "SignedIn" : "Cancelled");
            context.Later(() => onFinished(signedIn));
        }

        // A player who is already signed in gets no second sheet and no new journal entry.
        if (IsSignedIn)
        {
            context.Later(() => onFinished(true));
            return;
        }

        context.Sheets.Show(new TestSheet(SheetKind.SignIn, new("Play Games", "پلی گیمز"), new("Sign in", "ورود"))
        {
            Icon = "video-game",
            Lines = [new("Your saved game is kept on this computer.", "بازی ذخیره‌شده‌ت روی همین کامپیوتر می‌مونه.")],
            Choices = [SheetChoice.SignIn(_ => Finish(true)), SheetChoice.Cancel(() => Finish(false))],
        });
    }

    /// <summary>
    /// Saved games stay in the store; they can be reached again after the next sign-in.
    /// </summary>
    public void SignOut()
    {
        IsSignedIn = false;
        context.Journal.Write(Service, "SignedOut");
    }

    public void Read(string saveName, Action<string> onRead, Action<string> onFailed)
    {
        // Use runs the attempt before it queues the callback, so text is filled by the time onRead
        // gets it. A missing key counts as success and leaves the initial text.
        var text = "";
        Use(nameof(Read), () => !cloud.HasKey(saveName) || cloud.TryGet(saveName, out text), () => onRead(text), onFailed);
    }

    public void Write(string saveName, string text, Action onWritten, Action<string> onFailed) =>
        Use(nameof(Write), () => cloud.SetString(saveName, text), onWritten, onFailed);

    public void Delete(string saveName, Action onDeleted, Action<string> onFailed) =>
        Use(nameof(Delete), () => cloud.DeleteKey(saveName), onDeleted, onFailed);

    /// <summary>
    /// The checks run in order and stop at the first failure, so the store isn't touched when the
    /// player is signed out or an outage is on. The attempt itself runs within the call; only the
    /// callback is delayed. An outage and a failed attempt both give "Unavailable".
    /// </summary>
    void Use(string operation, Func<bool> attempt, Action onDone, Action<string> onFailed)
    {
        var failure = !IsSignedIn ? "NotSignedIn" : context.Fails(Outage.SavedGames) || !attempt() ? "Unavailable" : null;
        context.Journal.Write(Service, operation, ("failure", failure));
        context.Later(failure is null ? onDone : () => onFailed(failure));
    }
}
