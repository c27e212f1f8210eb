using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The gallery's three planets, for the widgets that name them.</summary>
internal sealed record GalleryPlanets(Node Earth, Node Ice, Node Lava);
