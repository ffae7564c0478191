using System.ComponentModel;

namespace Zelkora.Benchmarks;

/// <summary>A display for the real program: Xvfb where it is installed, and otherwise SDL's driver that shows nothing.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string Screen = "1920x1080";

    readonly Process? server;
    readonly string? number;

    public VirtualDisplay()
    {
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Screen}x24 -nolisten tcp -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            });
            number = server?.StandardOutput.ReadLine();
        }
        catch (Win32Exception)
        {
            server = null;
        }
    }

    public string Description => number is null ? "SDL's dummy video driver" : $"Xvfb at {Screen}";

    public void Offer(ProcessStartInfo program)
    {
        program.Environment["SDL_VIDEO_DRIVER"] = number is null ? "dummy" : "x11";
        if (number is not null)
            program.Environment["DISPLAY"] = $":{number}";
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }
}
