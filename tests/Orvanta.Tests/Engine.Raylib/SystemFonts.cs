using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Engine.Raylib;

/// <summary>The system font's metrics, read once for a test class; reading them needs no window.</summary>
public sealed class SystemFonts : IDisposable
{
    private readonly Lazy<FontCache> cache = new(() => new FontCache(new MemoryLog()));

    internal FontCache Cache => cache.Value;

    public void Dispose()
    {
        if (cache.IsValueCreated)
        {
            cache.Value.Dispose();
        }
    }
}
