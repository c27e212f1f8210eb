using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene with one event's news after another on the bottom bar's ticker.</summary>
public sealed class NewsShot() : SceneShot(NewsSample.Name, "6");
