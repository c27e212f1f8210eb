using orvanta;

namespace Orvanta.Samples;

/// <summary>A plain screen of the screens sample.</summary>
internal sealed class SampleScreen : GUIScreen
{
}
