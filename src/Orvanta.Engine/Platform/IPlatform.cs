namespace Orvanta.Engine;

/// <summary>What the game asks of the device it runs on.</summary>
public interface IPlatform
{
    /// <summary>The device's language as a two-letter ISO code, lower case ("en", "ru").</summary>
    string Language { get; }

    string ProductName { get; }

    string Version { get; }

    bool IsDebug { get; }

    /// <summary>The screen size in the game's screen units (the reference canvas).</summary>
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    float Dpi { get; }

    /// <summary>Opens an absolute http or https address in the browser; anything else is refused and false returned.</summary>
    bool OpenAddress(string address);

    /// <summary>Asks the host to quit after the current frame.</summary>
    void Quit();
}
