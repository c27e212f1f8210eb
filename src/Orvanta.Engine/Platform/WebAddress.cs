namespace Orvanta.Engine;

/// <summary>Addresses the game may hand to the browser: absolute http or https only.</summary>
public static class WebAddress
{
    public static bool IsSafe(string? address) =>
        !string.IsNullOrWhiteSpace(address)
        && Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);
}
