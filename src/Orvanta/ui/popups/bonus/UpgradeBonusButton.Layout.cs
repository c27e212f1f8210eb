using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The row's widgets: the bonus's icon and texts on the left, the buy button with its price or max panel on the right.</summary>
public sealed partial class UpgradeBonusButton
{
    public const float Width = 960f;
    public const float Height = 210f;
    public const float IconSize = 150f;

    /// <summary>The buy button's box in the row; the price and max panels fill it.</summary>
    public static readonly Rect BuyRect = new(690f, 45f, 250f, 120f);

    private const float TextLeft = 190f;
    private const float TextWidth = 480f;
    private const float PriceIconSize = 64f;

    /// <summary>Builds the row as it is made, since it is made under a screen that is hidden.</summary>
    public static Template Template { get; } = new(nameof(UpgradeBonusButton), node => node.Add<UpgradeBonusButton>().Create());

    private void Build()
    {
        RectNode.Of(Node).SizeDelta = new System.Numerics.Vector2(Width, Height);
        Node.Add<Image>().Color = Card;
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        iconImage = Panel(Node, "Icon", 20f, (Height - IconSize) / 2f, IconSize, IconSize, Color.White);
        iconImage.RaycastTarget = false;
        titleText = Text(Node, "Title", TextLeft, 14f, TextWidth, 60f, 44f, TextAlignment.MiddleLeft, bold: true, colour: Amber);
        levelText = Text(Node, "Level", TextLeft, 74f, TextWidth, 44f, 36f, TextAlignment.MiddleLeft, bold: true, colour: Gold);
        descriptionText = Text(Node, "Description", TextLeft, 118f, TextWidth, 84f, 30f, TextAlignment.UpperLeft, colour: Dim, wrap: true);

        upgradeButton = Button(Node, "Buy", BuyRect.X, BuyRect.Y, BuyRect.Width, BuyRect.Height, CrystalButton);
        panelDefaultUpgrade = Box(upgradeButton.Node, "Price", 0f, 0f, BuyRect.Width, BuyRect.Height);
        Icon(panelDefaultUpgrade, Icons.Crystal, 20f, (BuyRect.Height - PriceIconSize) / 2f, PriceIconSize);
        costText = Text(panelDefaultUpgrade, "Cost", 20f + PriceIconSize, 0f, BuyRect.Width - PriceIconSize - 36f, BuyRect.Height, 50f, bold: true);
        panelMaxUpgrade = Box(upgradeButton.Node, "Max", 0f, 0f, BuyRect.Width, BuyRect.Height);
        maxUpgradeText = Text(panelMaxUpgrade, "MaxText", 0f, 0f, BuyRect.Width, BuyRect.Height, 50f, bold: true);
        panelMaxUpgrade.SetActive(false);
    }
}
