namespace Orvanta.Engine;

/// <summary>
/// Painted textures made ready on worker threads from the moment the work is made: a kept copy is read, a missing one
/// painted and kept, all in parallel with the start. A texture asked for is waited for when its copy was kept (a read
/// is quick) or when every picture must be final; one still being painted is not ready, and the frame goes on
/// without it.
/// </summary>
public sealed class PaintingWork
{
    private readonly Dictionary<string, Job> jobs = new(StringComparer.Ordinal);
    private readonly bool waitForPainting;

    /// <param name="cache">Owned by the work: disposed once the last job is done.</param>
    /// <param name="waitForPainting">Whether a texture still being painted is waited for, as a screenshot needs.</param>
    public PaintingWork(IEnumerable<PaintedTexture> textures, PaintedImageCache cache, bool waitForPainting)
    {
        ArgumentNullException.ThrowIfNull(textures);
        ArgumentNullException.ThrowIfNull(cache);
        this.waitForPainting = waitForPainting;

        // Half the cores at most: the frame the player waits for, and a software rasteriser's own threads, need the rest.
        TaskScheduler workers = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler;
        foreach (PaintedTexture texture in textures)
        {
            // Asked before the job starts, which may keep a copy of its own.
            bool kept = cache.IsKept(texture);
            Task<MipChain> image = Task.Factory.StartNew(() => Prepare(cache.Get(texture), texture.Sampling), CancellationToken.None, TaskCreationOptions.None, workers);
            jobs.Add(texture.Name, new Job(kept, image));
        }

        Settled = Task.WhenAll(jobs.Values.Select(job => job.Image)).ContinueWith(_ => cache.Dispose(), TaskScheduler.Default);
    }

    /// <summary>Done when every job has ended and the cache is closed; a job's failure is given by <see cref="TryTake"/>.</summary>
    public Task Settled { get; }

    public bool Contains(string name) => jobs.ContainsKey(name);

    /// <summary>
    /// The image, handed over once, with its mipmaps unless it is a flat image; null while it is still being painted and
    /// need not be waited for.
    /// </summary>
    /// <exception cref="KeyNotFoundException">No job has the name, or its image was taken already.</exception>
    public MipChain? TryTake(string name)
    {
        Job job = jobs[name];
        if (!job.Image.IsCompleted && !job.Kept && !waitForPainting)
        {
            return null;
        }

        jobs.Remove(name);
        return job.Image.GetAwaiter().GetResult();
    }

    private static MipChain Prepare(PixelImage image, TextureSampling sampling) =>
        sampling == TextureSampling.Flat ? MipChain.Single(image) : MipChain.Of(image);

    private readonly record struct Job(bool Kept, Task<MipChain> Image);
}
