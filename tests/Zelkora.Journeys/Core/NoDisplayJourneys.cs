using System.Diagnostics;

namespace Zelkora.Journeys.Core;

/// <summary>The real program started where there is no display for its window.</summary>
public sealed class NoDisplayJourneys
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The window's icon is drawn on another thread while the window is made, and a window that cannot be made
    /// must neither wait for it for ever nor fall over it.</summary>
    [Fact]
    public async Task A_start_with_no_display_says_so_in_one_line_and_ends()
    {
        var folder = Directory.CreateTempSubdirectory("zelkora-");
        try
        {
            var start = new ProcessStartInfo(
                Path.Combine(AppContext.BaseDirectory, "zelkora"), ["--data-dir", folder.FullName, "--country", "DE"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                Environment =
                {
                    ["SDL_VIDEO_DRIVER"] = "x11", ["DISPLAY"] = ":9999", ["WAYLAND_DISPLAY"] = null,
                    ["SDL_AUDIO_DRIVER"] = "dummy",
                },
            };
            using var program = Process.Start(start)!;
            var error = program.StandardError.ReadToEndAsync();
            var output = program.StandardOutput.ReadToEndAsync();
            await program.WaitForExitAsync().WaitAsync(Patience);

            Assert.Equal(1, program.ExitCode);
            Assert.Equal("zelkora: There is no display to open the window on.", (await error).Trim());
            Assert.Equal("", await output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
