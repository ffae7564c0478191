namespace Zelkora.Platform;

/// <summary>Issues one token for each data folder and remembers its topics. No message ever arrives.</summary>
sealed class PushStandIn(StandInContext context) : IPushMessaging
{
    const string Service = "Push";
    const string TokenKey = "PushToken";

    readonly StoredList<string> topics = new(context.State, "PushTopics");

    public IReadOnlyList<string> Topics => topics.Items;

    public void Start(Action<string> onToken, Action<string> onUnavailable)
    {
        if (context.Fails(Outage.Push))
        {
            context.Later(() => onUnavailable("Unavailable"));
            return;
        }

        // The new Guid is only the fallback for a state that holds no token yet; writing the
        // result back makes the first one last.
        var token = context.State.GetString(TokenKey, $"push-{Guid.NewGuid():N}");
        context.State.SetString(TokenKey, token);
        context.Journal.Write(Service, "Start");
        context.Later(() => onToken(token));
    }

    public void Subscribe(string topic)
    {
        // Union leaves out a topic that is already there, so subscribing twice keeps one entry.
        topics.Items = [.. Topics.Union([topic])];
        context.Journal.Write(Service, "Subscribe", ("topic", topic));
    }

    public void Unsubscribe(string topic)
    {
        topics.Items = [.. Topics.Except([topic])];
        context.Journal.Write(Service, "Unsubscribe", ("topic", topic));
    }
}
