using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Orvanta.Bench;

/// <summary>
/// Runs every job of a benchmark, whichever the command line picks (--job short), inside this process, so the
/// variants draw in windows opened the same way by the same process.
/// </summary>
public sealed class SameProcessConfig : ManualConfig
{
    public SameProcessConfig()
    {
        AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).AsMutator());
    }
}
