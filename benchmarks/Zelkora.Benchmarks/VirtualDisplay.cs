/*
 * Starts Xvfb once and keeps the display number it reports, on which everything else turns. Offer
 * must be applied to a program's start info before it is launched, since it passes the display on
 * through environment variables. Without a number, programs get the dummy driver and no key can be
 * pressed.
 */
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
            // Xvfb picks a free display itself and writes its number once it is ready, so this
            // read also waits for the start. If it ends without writing one, the number is null,
            // as when it is not installed.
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

    /// <summary>Presses the back key in the game's window; false without Xvfb or xdotool.</summary>
    public bool PressEscape()
    {
        if (number is null)
            return false;

        var start =
            new ProcessStartInfo("xdotool", "search --onlyvisible --name ^Zelkora$ windowfocus --sync key --window 0 Escape");
        Offer(start);
        try
        {
            using var keyboard = Process.Start(start)!;
            keyboard.WaitForExit();
            // xdotool fails when no visible window has that exact title, and the false ends the
            // caller's loop of closing popups.
            return keyboard.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }
}
