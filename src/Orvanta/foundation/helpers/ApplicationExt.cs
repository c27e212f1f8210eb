using Orvanta.Engine;

namespace Helpers;

public static class ApplicationExt
{
    extension(IPlatform platform)
    {
        /// <summary>The app's version text, "test_" before it in a development build.</summary>
        public string version => platform.IsDebug ? $"test_{platform.Version}" : platform.Version;
    }
}
