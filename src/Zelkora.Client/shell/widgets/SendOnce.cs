namespace Zelkora.Client.Shell;

/// <summary>Keeps one action's request from being sent again before it is answered, and lets go however it ends.</summary>
sealed class SendOnce
{
    public bool IsSending { get; private set; }

    /// <summary>Sends unless the last request is still out, under the loading overlay if asked. True when it was sent.</summary>
    public bool Send<TReply>(IRequest<TReply> request, Action<TReply> onResult, Action? onFailed = null, bool overlay = true)
        where TReply : ResponseMessage, new()
    {
        if (IsSending)
            return false;

        IsSending = true;
        if (overlay)
            DialogPopUpSystem.Current?.EnableLoadingUI();

        ServerManager.Connection.Send(request, reply => Finish(() => onResult(reply)), () => Finish(onFailed));
        return true;

        void Finish(Action? then)
        {
            IsSending = false;
            if (overlay)
                DialogPopUpSystem.Current?.DisableLoadingUI();

            then?.Invoke();
        }
    }

    /// <summary>Forgets a request that will never be answered, for a guard that outlives its scene.</summary>
    public void Release() => IsSending = false;
}
