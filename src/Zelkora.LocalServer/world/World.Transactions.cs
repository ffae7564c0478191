namespace Zelkora.LocalServer;

// The ways into the world: requests, lost links, web requests, the clock and edits. They take turns under one lock.
sealed partial class World : IDisposable
{
    public static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(250);

    readonly Lock gate = new();
    readonly List<Action> afterCommit = [];
    readonly Stack<Action> onRollback = [];
    readonly PriorityQueue<Action, (DateTime Due, long Order)> agenda = new();
    readonly List<Feature> tickers;
    readonly ITimer ticker;
    long appointments;
    long passwordsHashed;
    bool inTransaction;
    bool disposed;

    /// <summary>Runs the action in a transaction of its own at the first tick after the delay. A restart forgets it.</summary>
    public void After(TimeSpan delay, Action action)
    {
        var due = Now + delay;
        AfterCommit(() => agenda.Enqueue(action, (due, appointments++)));
    }

    /// <summary>Runs the action once this transaction is stored and its reply has left; never if it is rolled back.</summary>
    public void AfterCommit(Action action) => afterCommit.Add(action);

    /// <summary>Undoes a change to something that is not stored, should this transaction be rolled back.</summary>
    public void OnRollback(Action undo) => onRollback.Push(undo);

    /// <summary>Does the work and stores what it changed. An exception undoes the changes and reaches the caller.</summary>
    public void Transact(Action work) => Transact(work, committed: null);

    public T Transact<T>(Func<T> work)
    {
        T result = default!;
        Transact(() => result = work(), committed: null);
        return result;
    }

    /// <summary>How many passwords have been hashed since the world opened.</summary>
    public long PasswordsHashed => Interlocked.Read(ref passwordsHashed);

    /// <summary>Hashes a password, with an account's salt and work factor or with a new account's. It is slow, so it is done
    /// in a request's preparation, before the world's lock, and refused under it.</summary>
    public Credentials.Hashed HashPassword(string password, (byte[] Salt, int Iterations)? key)
    {
        if (gate.IsHeldByCurrentThread)
            throw new InvalidOperationException("A password is hashed under the world's lock.");

        Interlocked.Increment(ref passwordsHashed);
        return Credentials.Prepare(password, key, Options.PasswordIterations);
    }

    /// <summary>Handles a request and hands over its reply, ahead of the pushes it caused.</summary>
    public void Receive(Link link, IRequest request, Action<ResponseMessage> respond)
    {
        // What a request can do without the lock, such as hashing a password, leaves it free for the others meanwhile.
        Func<ResponseMessage>? answer = null;
        try
        {
            answer = Routes.Prepare(link, request);
        }
        catch (ObjectDisposedException)
        {
            return;
        }
        catch (Exception exception)
        {
            Report(request.GetType().Name, exception);
        }

        lock (gate)
        {
            if (disposed || link.IsClosed)
                return;

            ResponseMessage? reply = null;
            var answered = false;
            if (answer is not null)
            {
                Attempt(request.GetType().Name, () => reply = answer(), committed: () =>
                {
                    respond(reply!);
                    answered = true;
                });
            }

            if (!answered)
                respond(request.CreateRefusal());
        }
    }

    /// <summary>Ends a link. Its player's session stays, so that he can reconnect.</summary>
    public void Disconnect(Link link)
    {
        lock (gate)
        {
            if (Presence.Forget(link) is { } player && !disposed)
                Attempt("A disconnect", () => Announce(feature => feature.PlayerDisconnected(player)));

            link.Close();
        }
    }

    public WebReply Serve(WebRequest request)
    {
        try
        {
            return Pictures.Find(request.Path) is { } picture ? WebReply.Png(picture) : Transact(() => Routes.Answer(request));
        }
        catch (ObjectDisposedException)
        {
            return WebReply.Unavailable;
        }
        catch (Exception exception)
        {
            Report($"{request.Method} {request.Path}", exception);
            return exception is RefusedException ? WebReply.BadRequest : WebReply.Unavailable;
        }
    }

    /// <summary>
    /// Does what the first login would otherwise wait for, while the world opens and the client is still getting ready: a
    /// player is looked up by his name, which reads every account the first time. Nothing is done once the world is closed.
    /// </summary>
    public void Prepare()
    {
        lock (gate)
        {
            if (!disposed)
                Attempt("Getting the accounts ready", Players.Prepare);
        }
    }

    public void Dispose()
    {
        lock (gate)
            disposed = true;

        ticker.Dispose();
    }

    void Tick()
    {
        lock (gate)
        {
            if (disposed)
                return;

            var now = Options.Time.GetUtcNow().UtcDateTime;
            var known = appointments;
            while (agenda.TryPeek(out _, out var next) && next.Due <= now && next.Order < known)
                Attempt("A delayed action", agenda.Dequeue());

            foreach (var feature in tickers)
                Attempt(feature.GetType().Name, feature.Tick);

            ArmTicker();
        }
    }

    // One shot at a time: a periodic timer would make up for every period of a clock that jumped ahead.
    void ArmTicker() => ticker.Change(TickInterval, Timeout.InfiniteTimeSpan);

    void Attempt(string what, Action work, Action? committed = null)
    {
        try
        {
            Transact(work, committed);
        }
        catch (Exception exception)
        {
            Report(what, exception);
        }
    }

    void Report(string what, Exception exception)
    {
        if (exception is RefusedException)
            Log(ServerLogLevel.Warning, $"{what} was refused: {exception.Message}");
        else
            Log(ServerLogLevel.Fault, $"{what} failed: {exception}");
    }

    void Transact(Action work, Action? committed)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (inTransaction)
                throw new InvalidOperationException("Transactions do not nest.");

            var effects = Commit(work);
            committed?.Invoke();
            foreach (var effect in effects)
                effect();
        }
    }

    Action[] Commit(Action work)
    {
        inTransaction = true;
        Now = Options.Time.GetUtcNow().UtcDateTime;
        try
        {
            work();
            Store.Commit();
            return [.. afterCommit];
        }
        catch
        {
            Store.Rollback();
            while (onRollback.TryPop(out var undo))
                undo();

            throw;
        }
        finally
        {
            afterCommit.Clear();
            onRollback.Clear();
            inTransaction = false;
        }
    }
}
