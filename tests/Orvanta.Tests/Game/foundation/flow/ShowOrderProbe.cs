using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>Sits under a screen and notes the screen's type each time the screen is shown.</summary>
public sealed class ShowOrderProbe : Behaviour
{
    public List<string> Shown { get; set; } = [];

    /// <summary><paramref name="screen"/> with a probe under it that writes to <paramref name="shown"/>.</summary>
    public static Template Watch(Template screen, List<string> shown) =>
        new(screen.Name, node =>
        {
            screen.Build(node);
            node.Runtime.CreateNode("Probe", node).Add<ShowOrderProbe>().Shown = shown;
        });

    protected override void OnEnable()
    {
        if (Node.Parent?.Get<GUIScreen>() is { IsShowed: true } screen)
        {
            Shown.Add(screen.GetType().Name);
        }
    }
}
