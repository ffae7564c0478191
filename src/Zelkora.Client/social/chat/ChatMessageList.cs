namespace Zelkora.Client.Social;

/// <summary>The scrolling messages. Their views are pooled: a hidden one is free, whether or not the page is on screen.</summary>
sealed class ChatMessageList : ScrollView
{
    readonly List<TeamChatMessageObject> pool = [];
    readonly List<TeamChatMessageObject> bound = [];
    bool hasNews;

    public ChatMessageList() : base(new Column(gap: 18) { Padding = 18 }) => (Align, Background) = (Align.Fill, Skin.Well);

    /// <summary>The views that show a message, oldest first.</summary>
    public IReadOnlyList<TeamChatMessageObject> Bound => bound;

    public void Show(IEnumerable<TeamChatMessage> messages)
    {
        bound.ForEach(view => view.Visible = false);
        bound.Clear();
        foreach (var message in messages)
            Append(message);
    }

    public TeamChatMessageObject Append(TeamChatMessage message)
    {
        var view = GetChatObjectFromPool(isPlayer: message.SenderInfo?.PlayerID == OwnPlayer.Id);
        view.BringToFront();
        view.SetChatMessage(message);
        bound.Add(view);
        hasNews = true;
        return view;
    }

    /// <summary>Frees a message's view. One from an earlier menu visit has none.</summary>
    public void Remove(TeamChatMessage message)
    {
        if (bound.Find(view => view.Message == message) is not { } view)
            return;

        view.Visible = false;
        bound.Remove(view);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (hasNews)
            ScrollToEnd();
        hasNews = false;
    }

    TeamChatMessageObject GetChatObjectFromPool(bool isPlayer)
    {
        if (pool.Find(view => !view.Visible && view.IsPlayerChatMessage == isPlayer) is { } free)
            return free;

        pool.Add(new TeamChatMessageObject(isPlayer));
        Content.Add(pool[^1]);
        return pool[^1];
    }
}
