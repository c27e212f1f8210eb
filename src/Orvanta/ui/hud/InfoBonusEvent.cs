using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One line for a permanent bonus, shown only once the bonus has been bought, with a button to the bonus screen.
/// The icon, title and button may be left out.
/// </summary>
public sealed class InfoBonusEvent
{
    public readonly Node panel;
    public readonly BonusStaticType typeBonus;
    public readonly Image? IconImage;
    public readonly Label? title;
    public readonly Button? OpenButton;

    private BonusStatisticsController? bonuses;
    private ScreenUpgradeBonus? upgradeScreen;

    public InfoBonusEvent(Node panel, BonusStaticType typeBonus, Image? iconImage, Label? title, Button? openButton)
    {
        ArgumentNullException.ThrowIfNull(panel);
        this.panel = panel;
        this.typeBonus = typeBonus;
        IconImage = iconImage;
        this.title = title;
        OpenButton = openButton;
    }

    /// <summary>
    /// The bonuses the line reads and the screen its button opens; a scene without that screen gets a line with no
    /// button rather than one that does nothing.
    /// </summary>
    public void Connect(BonusStatisticsController controller, ScreenUpgradeBonus? screen)
    {
        ArgumentNullException.ThrowIfNull(controller);
        bonuses = controller;
        upgradeScreen = screen;
    }

    public void CheckInfo()
    {
        BonusStatisticsController controller = Wiring.Required(bonuses, nameof(InfoBonusEvent));
        if (controller.GetConfigBonus(typeBonus) is not { } config || controller.GetInfoLevelBonus(typeBonus) is not { Lvl: > 0 })
        {
            panel.SetActive(false);
            return;
        }

        panel.SetActive(true);
        if (IconImage is not null)
        {
            IconImage.Sprite = config.icon.Length > 0 ? new Sprite(config.icon) : null;
        }

        if (title is not null)
        {
            title.Text = DLocalizationManager.Instance.GetLocalText(config.KeyDescription);
        }

        if (OpenButton is not null)
        {
            OpenButton.Node.SetActive(upgradeScreen is not null);
            OpenButton.OnClick.RemoveAllListeners();
            if (upgradeScreen is { } screen)
            {
                OpenButton.OnClick.AddListener(() => GUIController.Instance.ShowScreen(screen));
            }
        }
    }
}
