namespace Zelkora.Benchmarks;

/// <summary>Prints each figure beside its budget, and counts the misses.</summary>
sealed class Report(TextWriter output, bool isVerbose)
{
    public int Misses { get; private set; }

    public bool IsVerbose => isVerbose;

    /// <summary>Counts the misses of a report that was printed by another process.</summary>
    public void Add(int misses) => Misses += misses;

    public void Heading(string text) => output.WriteLine($"\n{text}");

    public void Figure(string name, double value, double budget, string unit, string note = "")
    {
        var isMet = value <= budget;
        Misses += isMet ? 0 : 1;
        output.WriteLine(
            $"  {name,-42}{value,8:0.00} {unit,-3} of {budget,3} {unit,-3} {(isMet ? "ok" : "MISS"),-5} {note}".TrimEnd());
    }

    /// <summary>A line that only helps to find where the time goes.</summary>
    public void Detail(string text)
    {
        if (isVerbose)
            output.WriteLine($"      {text}");
    }
}
