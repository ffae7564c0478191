using System.ComponentModel;
using System.Diagnostics;

namespace Zelkora.Journeys;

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

    /// <summary>Whether <see cref="Click"/> can reach a window: only Xvfb's can be clicked.</summary>
    public bool CanClick => number is not null;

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

        return Run(
            new ProcessStartInfo("xdotool", "search --onlyvisible --name ^Zelkora$ windowfocus --sync key --window 0 Escape"));
    }

    /// <summary>Clicks in the game's window, at a share of its width and height; false without Xvfb or xdotool.</summary>
    public bool Click(double across, double down)
    {
        if (number is null)
            return false;

        // The geometry is asked for each time, since the window may not be there yet, or have another size.
        var (x, y) = ((int)(across * 1000), (int)(down * 1000));
        var script = "eval $(xdotool search --onlyvisible --name '^Zelkora$' getwindowgeometry --shell)"
            + $" && [ -n \"$WINDOW\" ] && xdotool mousemove --window $WINDOW $(($WIDTH * {x} / 1000)) $(($HEIGHT * {y} / 1000)) click 1";
        return Run(new ProcessStartInfo("sh", ["-c", script]));
    }

    /// <summary>
    /// The pixels of the game's window as the display holds them, as a PNG; null without Xvfb or its tools, or while the
    /// window is not up.
    /// </summary>
    public byte[]? Shot()
    {
        if (number is null)
            return null;

        // Cut from the whole display: asked for a window that has gone, import would wait for somebody to pick another.
        var script = "eval $(xdotool search --onlyvisible --name '^Zelkora$' getwindowgeometry --shell)"
            + " && import -silent -window root -crop ${WIDTH}x${HEIGHT}+${X}+${Y} +repage png:-";
        var start = new ProcessStartInfo("sh", ["-c", script]) { RedirectStandardOutput = true, RedirectStandardError = true };
        Offer(start);
        try
        {
            using var tool = Process.Start(start)!;
            using var png = new MemoryStream();
            var errors = tool.StandardError.ReadToEndAsync();
            tool.StandardOutput.BaseStream.CopyTo(png);
            tool.WaitForExit();
            _ = errors.Result;
            return tool.ExitCode == 0 && png.Length > 0 ? png.ToArray() : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }

    bool Run(ProcessStartInfo start)
    {
        Offer(start);
        try
        {
            using var tool = Process.Start(start)!;
            tool.WaitForExit();
            return tool.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
