/*
 * Runs the benchmark groups named in the arguments, or all of them when none is named, and gathers
 * their misses in one report. Started with the sitting argument, it plays a single sitting for the
 * frames group and hands back the misses as its exit code.
 */
using Zelkora.Benchmarks;

if (args is [FrameBenchmarks.Sitting, var kind, var folder, .. var options])
    return await FrameBenchmarks.SitAsync(kind, folder, new Report(Console.Out, isVerbose: options.Contains("--verbose")));

(string Name, Func<Report, Task> Measure)[] groups =
[
    ("frames", FrameBenchmarks.MeasureAsync),
    ("leaks", LeakBenchmarks.MeasureAsync),
    ("program", ProgramBenchmarks.MeasureAsync),
];
string[] chosen = [.. args.Except(["--check", "--verbose"])];
if (chosen.Except(groups.Select(group => group.Name)).Any())
{
    Console.Error.WriteLine($"Usage: [--check] [--verbose] [{string.Join("] [", groups.Select(group => group.Name))}]");
    return 2;
}

var report = new Report(Console.Out, isVerbose: args.Contains("--verbose"));
foreach (var (_, measure) in groups.Where(group => chosen.Length == 0 || chosen.Contains(group.Name)))
    await measure(report);

Console.WriteLine(report.Misses == 0 ? "\nAll within budget." : $"\n{report.Misses} over budget.");
// Without --check a miss is only printed, and the exit code stays 0.
return report.Misses > 0 && args.Contains("--check") ? 1 : 0;
