/*
 * Simulates Facebook for one fixed user. Start-up, login and graph replies answer through
 * context.Later rather than inside the call, and login first asks the player on a sheet.
 */
namespace Zelkora.Platform;

/// <summary>Facebook with a single user, who grants whatever is asked.</summary>
sealed class FacebookStandIn(StandInContext context) : IFacebook
{
    const string Service = "Facebook";
    const string UserId = "1000";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The outage is checked when the delayed action runs, not when Initialize is called. The flag
    /// is set before onFinished, so the callback can already read it.
    /// </summary>
    public void Initialize(Action onFinished) => context.Later(() =>
    {
        IsInitialized = !context.Fails(Outage.Facebook);
        onFinished();
    });

    public void ActivateApp() => context.Journal.Write(Service, nameof(ActivateApp));

    /// <summary>
    /// Accepting returns the requested permissions unchanged; cancelling gives null.
    /// </summary>
    public void LogIn(IReadOnlyList<string> permissions, Action<FacebookLogin?> onFinished) =>
        context.Sheets.Show(new TestSheet(SheetKind.SignIn, new("Facebook", "فیسبوک"), new("Log in", "ورود"))
        {
            Icon = "busts-in-silhouette",
            Lines = [new("Continue as the test user?", "با کاربر آزمایشی ادامه می‌دی؟")],
            Choices =
            [
                SheetChoice.SignIn(_ => context.Later(() => onFinished(new FacebookLogin(UserId, permissions)))),
                SheetChoice.Cancel(() => context.Later(() => onFinished(null))),
            ],
        });

    /// <summary>
    /// The path is journaled but doesn't shape the reply, which is {"id":"1000"} for every path.
    /// </summary>
    public void Get(string path, Action<string> onFinished)
    {
        context.Journal.Write(Service, nameof(Get), ("path", path));
        context.Later(() => onFinished($$"""{"id":"{{UserId}}"}"""));
    }
}
