using BenchmarkDotNet.Attributes;

namespace Orvanta.Bench;

/// <summary>
/// The menu's first painted frame on an empty painted-image cache, as on a first start (every picture is painted on
/// worker threads while the menu shows stand-ins), against the same start on a warm cache. Its own class and process,
/// since every start opens a window and the software GL stack does not give back all a window took. E.g.
/// <c>xvfb-run -a dotnet run -c Release --project bench/Orvanta.Bench -- --filter '*EmptyCache*'</c>.
/// </summary>
public class EmptyCacheStartUpBenchmark : StartUpBenchmark
{
    [IterationSetup(Target = nameof(EmptyCache))]
    public void EmptyTheCache() => CacheFolder = Directory.CreateTempSubdirectory("orvanta-bench-cache-").FullName;

    // The painting a start began goes on after its window closed; it must not run into the next start.
    [IterationCleanup(Target = nameof(EmptyCache))]
    public void DropTheCache()
    {
        LastHost?.PaintingSettled.GetAwaiter().GetResult();
        Directory.Delete(CacheFolder, recursive: true);
        CacheFolder = SharedCache.Folder;
    }

    [Benchmark(Baseline = true)]
    public int WarmCache() => RunMenu(runtime => new QuitWhenMenuIsPainted(runtime));

    [Benchmark]
    public int EmptyCache() => RunMenu(runtime => new QuitWhenMenuIsPainted(runtime));
}
