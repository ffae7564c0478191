namespace Zelkora.Platform;

/// <summary>A button of a sheet. <paramref name="Name"/> names its node; the action gets the text field's content.</summary>
public sealed record SheetChoice(string Name, Bilingual Label, ChoiceRole Role, Action<string> Chosen)
{
    public bool WaitsForCountdown { get; init; }

    internal static SheetChoice Close(Action? then = null) =>
        new("Close", new("Close", "بستن"), ChoiceRole.Cancel, _ => then?.Invoke());

    internal static SheetChoice Cancel(Action then) => new("Cancel", new("Cancel", "انصراف"), ChoiceRole.Cancel, _ => then());

    internal static SheetChoice Fail(Action then) =>
        new("Fail", new("Simulate an error", "شبیه‌سازی خطا"), ChoiceRole.Other, _ => then());

    internal static SheetChoice Pay(Action then) => new("Pay", new("Pay", "پرداخت"), ChoiceRole.Accept, _ => then());

    internal static SheetChoice SignIn(Action<string> then) => new("SignIn", new("Sign in", "ورود"), ChoiceRole.Accept, then);
}

public enum ChoiceRole
{
    /// <summary>The outcome that the player came for.</summary>
    Accept,

    /// <summary>The way out, which the back key takes too.</summary>
    Cancel,

    /// <summary>A rarer outcome, there to be tried.</summary>
    Other,
}
