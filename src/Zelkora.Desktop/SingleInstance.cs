using System.IO.Pipes;
using System.Text;
using Zelkora.Platform;

namespace Zelkora.Desktop;

/// <summary>Keeps a data folder to one running game, to which later launches by the same user hand their links.</summary>
sealed class SingleInstance : IDisposable
{
    const int MaxLinkBytes = 4096;
    const PipeOptions Options = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly IDisposable claim;
    readonly string pipeName;
    readonly CancellationTokenSource stopping = new();
    Task listening = Task.CompletedTask;

    SingleInstance(IDisposable claim, string pipeName) => (this.claim, this.pipeName) = (claim, pipeName);

    /// <summary>Null when a game already runs on the folder; it has then been given the link.</summary>
    public static SingleInstance? ClaimOrHandOver(string dataDir, string link)
    {
        var pipeName = DesktopSystem.Current.HandOverPipe(Path.GetFullPath(dataDir), Environment.UserName);
        if (FolderLock.TryTake(dataDir) is { } claim)
            return new SingleInstance(claim, pipeName);
        try
        {
            using var pipe = new NamedPipeClientStream(".", pipeName, PipeDirection.Out, Options);
            pipe.Connect(Patience);
            pipe.Write(Encoding.UTF8.GetBytes(link));
            return null;
        }
        catch (TimeoutException)
        {
            throw new StartupException($"Another game is using {dataDir} and does not answer.");
        }
    }

    /// <summary>Reports each later launch on a pool thread, with its link or an empty text.</summary>
    public void Listen(Action<string> onLaunch)
    {
        var pipe = new NamedPipeServerStream(pipeName, PipeDirection.In, 1, PipeTransmissionMode.Byte, Options);
        listening = Task.Run(() => ListenAsync(pipe, onLaunch));
    }

    public void Dispose()
    {
        stopping.Cancel();
        listening.Wait();
        claim.Dispose();
    }

    async Task ListenAsync(NamedPipeServerStream pipe, Action<string> onLaunch)
    {
        await using var owned = pipe;
        var buffer = new byte[MaxLinkBytes];
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                await pipe.WaitForConnectionAsync(stopping.Token);
                try
                {
                    var length = await pipe.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, stopping.Token);
                    onLaunch(Encoding.UTF8.GetString(buffer, 0, length));
                }
                finally
                {
                    pipe.Disconnect();
                }
            }
            catch (Exception exception)
                when (exception is OperationCanceledException or IOException or UnauthorizedAccessException)
            {
                // A caller that broke off or is another user is not heard; stopping ends the loop.
            }
        }
    }
}
