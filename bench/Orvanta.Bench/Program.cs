using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Orvanta.Bench;

public static class Program
{
    /// <summary>1 when a benchmark could not run (a window benchmark without a display, say), so scripts see it.</summary>
    public static int Main(string[] args)
    {
        IEnumerable<Summary> summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return summaries.Any(summary => summary.HasCriticalValidationErrors || summary.Reports.Any(report => !report.Success)) ? 1 : 0;
    }
}
