using Orvanta.Engine;
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>Sits under a screen and notes the screen's type each time the screen is shown.</summary>
public sealed class ShowOrderProbe : Behaviour
{
    public List<string> Shown { get; set; } = [];

    /// <summary>A screen template of <typeparamref name="T"/> carrying a probe that writes to <paramref name="shown"/>.</summary>
    public static Template Screen<T>(List<string> shown)
        where T : GUIScreen, new() =>
        new(typeof(T).Name, node =>
        {
            node.Add<T>();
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
