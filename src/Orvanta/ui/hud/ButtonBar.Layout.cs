using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The tab's widgets over its own node: a card with an accent edge, its caption and the selected marker.</summary>
public abstract partial class ButtonBar
{
    public const float Width = 488f;
    public const float Height = 128f;
    public const float AccentWidth = 12f;
    public const float MarkerHeight = 10f;

    /// <summary>The localization key of the tab's caption.</summary>
    protected abstract string Key { get; }

    /// <summary>The tab's colour, on its edge and its selected marker.</summary>
    protected abstract Color Accent { get; }

    private void Build()
    {
        Node.Add<Image>().Color = Card;
        clickButton = Node.Add<Button>();
        clickButton.Interactable = false;
        Panel(Node, "Accent", 0f, 0f, AccentWidth, Height, Accent).RaycastTarget = false;
        Caption(Node, Key, AccentWidth, 0f, Width - AccentWidth, Height, 46f);
        Image marker = Panel(Node, "Selected", AccentWidth, Height - MarkerHeight, Width - AccentWidth, MarkerHeight, Accent);
        marker.RaycastTarget = false;
        helperButtonImage = marker.Node;
        helperButtonImage.SetActive(false);
    }
}
