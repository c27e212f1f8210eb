using Orvanta.Engine;

namespace orvanta;

/// <summary>The pieces of the loading screen that its component drives.</summary>
/// <param name="Root">The screen's own canvas node, drawn over the scene's other canvases.</param>
/// <param name="PanelBack">The backdrop under the bar and texts.</param>
/// <param name="ProgressSlider">The progress bar, 0 to 1.</param>
/// <param name="LoadingPercentsText">The percentage over the bar's right end.</param>
/// <param name="PanelMessage">The loading text over the bar's left end.</param>
/// <param name="LoadingCanvasGroup">The group that fades the whole screen.</param>
public sealed record LoadingSceneParts(Node Root, Node PanelBack, Slider ProgressSlider, Label LoadingPercentsText, PanelNewsMessage PanelMessage, CanvasGroup LoadingCanvasGroup);
