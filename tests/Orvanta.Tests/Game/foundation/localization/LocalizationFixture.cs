/*
 * Writes the given XML texts to a temporary folder, starts a test host on it and makes that host's
 * runtime the current one for singletons. Disposal ends the host before deleting its folder.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Localization;

/// <summary>A test host whose assets folder holds the given text resources.</summary>
internal sealed class LocalizationFixture : IDisposable
{
    private readonly string assets = Directory.CreateTempSubdirectory("orvanta-loc-").FullName;

    public LocalizationFixture(string? main, string? news = null)
    {
        Directory.CreateDirectory(Path.Combine(assets, "Resources"));
        Write("Localization", main);
        Write("LocalizationNews", news);
        Host = new TestHost(assetsRoot: assets);
        SingletonRuntime.Current = Host.Runtime;
    }

    public TestHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(assets, true);
    }

    /// <summary>
    /// Null writes no file, which is how a test gets a missing resource; an existing file is
    /// overwritten.
    /// </summary>
    public void Write(string name, string? text)
    {
        if (text is not null)
        {
            File.WriteAllText(Path.Combine(assets, "Resources", name + ".xml"), text);
        }
    }
}
