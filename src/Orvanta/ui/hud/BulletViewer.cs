using System.Globalization;
using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The gun panel's logic: the ammunition counter and its icons, the regeneration countdown, the fire button and the
/// crystal-priced gun and ammunition upgrades, coloured by what the crystals afford. The screen builds its widgets.
/// </summary>
public sealed class BulletViewer : IBulletListener, IGunInfoListener, IMoneyListener, ILanguageListener
{
    public Label titleText = null!;
    public Label bulletCounterText = null!;
    public Label timerText = null!;
    public Label? levelGunText;
    public Label costGunText = null!;
    public Label costBulletText = null!;

    /// <summary>The price on the wide ammunition button.</summary>
    public Label costBulletMaxText = null!;

    /// <summary>The gun upgrade section, hidden at the gun's top level.</summary>
    public Node upgradeGunPanel = null!;

    /// <summary>The parent of the shot icons, which share its width.</summary>
    public Node contentBullet = null!;

    public Button upgradeGunButton = null!;
    public Button upgradeBulletButton = null!;
    public Button fireButton = null!;

    /// <summary>The ammunition upgrade across the gun section's place, used once the gun is at its top level.</summary>
    public Button upgradeBulletMaxButton = null!;

    public Slider timerSlider = null!;
    public Color activeBulletColor = UiParts.Gold;
    public Color deactiveBulletColor = UiParts.Slate;
    public Color canBuyTransformColor = Color.White;
    public Color notBuyTransfromColor = new(0.55f, 0.55f, 0.55f);
    public Color canBuyColor = UiParts.Ink;
    public Color notBuyColor = Color.FromBytes(255, 96, 84);

    /// <summary>The shot icon; its root carries an <see cref="Image"/>.</summary>
    public Template bulletImage = null!;

    public string keyLvl = "lvl";
    public AudioClip? buttonClickAudioClip;

    private const float IconGap = 6f;
    private const float IconMaxWidth = 34f;

    private readonly SmoothInt64Changer smoothIntChanger = new();
    private readonly BigIntegerLabel priceLabel = new();
    private readonly List<Image> bulletImages = [];
    private long costGunUpgrade;
    private int costBulletUpgrade;
    private bool isMaxGunLvl;
    private GunController? gun;
    private TamblorController? dayClock;

    public bool IsMaxGunLvl => isMaxGunLvl;

    /// <summary>The shot icons, first to last.</summary>
    public IReadOnlyList<Image> BulletImages => bulletImages;

    private GunController Gun => Wiring.Required(gun, nameof(BulletViewer));

    private static DataManager Data => DataManager.Instance;

    /// <summary>Starts the panel on the scene's gun and day clock: it listens to them and to the store, and binds its buttons.</summary>
    public void Init(GunController gunController, TamblorController tamblorController)
    {
        ArgumentNullException.ThrowIfNull(gunController);
        ArgumentNullException.ThrowIfNull(tamblorController);
        gun = gunController;
        dayClock = tamblorController;
        DataManager data = Data;
        smoothIntChanger.Init(data.Bullet);
        data.AddBulletListener(this);
        data.AddHardMoneyListener(this);
        data.AddLanguageListener(this);
        gunController.AddBulletTimerListener(this);
        OnBulletTimer(0f, 1f);
        Bind(upgradeGunButton, UpgradeGun);
        Bind(upgradeBulletButton, UpgradeBullet);
        Bind(upgradeBulletMaxButton, UpgradeBullet);
        Bind(fireButton, Shoot);
        data.AddBullet(0);
    }

    /// <summary>Stops listening; the screen calls it when it is destroyed.</summary>
    public void End()
    {
        if (DataManager.IsAwake)
        {
            DataManager data = Data;
            data.RemoveBulletListener(this);
            data.RemoveHardMoneyListener(this);
            data.RemoveLanguageListener(this);
        }

        if (gun is { IsDestroyed: false })
        {
            gun.RemoveBulletTimerListener(this);
        }
    }

    /// <summary>With no ammunition the press does nothing; the button is never disabled.</summary>
    public void Shoot() => Wiring.Required(dayClock, nameof(BulletViewer)).ClickShoot();

    public void UpgradeGun()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        Gun.UpgradeGun();
    }

    public void UpgradeBullet()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        Gun.UpgradeBullet();
    }

    /// <summary>The counter's step of this frame, and the icons when it moved; the screen calls it every frame.</summary>
    public void UpdateBullet()
    {
        // A screen shown before a run connected it has nothing to count.
        if (gun is null || !smoothIntChanger.UpdateValue())
        {
            return;
        }

        bulletCounterText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", StringParser.GetMoneyStringFormat(smoothIntChanger.curValue), Data.BulletInfo.MaxBullet);
        UpdateImageBullet();
    }

    /// <summary>The opening shows the count at once, without the glide.</summary>
    public void OnShow()
    {
        BulletInformation ammunition = Data.BulletInfo;
        bulletCounterText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", ammunition.Bullet, ammunition.MaxBullet);
        UpdateImageBullet();
    }

    public void OnBulletChange(int newBullet, int oldBullet) => smoothIntChanger.newValue = newBullet;

    public void OnBulletTimer(float timer, float totalTime)
    {
        // The last frame of an interval may report a hair below zero; the clock never shows it.
        timerText.Text = StringParser.GetTimeString(MathF.Max(0f, timer));
        float total = totalTime == 0f ? 1f : totalTime;
        timerSlider.Value = Math.Clamp(1f - (timer / total), 0f, 1f);
    }

    public void OnUpgrade()
    {
        GunController controller = Gun;
        isMaxGunLvl = controller.IsMaxUpgradeGun();
        upgradeGunPanel.SetActive(!isMaxGunLvl);
        upgradeBulletButton.Node.SetActive(!isMaxGunLvl);
        upgradeBulletMaxButton.Node.SetActive(isMaxGunLvl);
        if (!isMaxGunLvl)
        {
            costGunUpgrade = controller.GetCostUpgradeGun();
            costGunText.Text = Short(costGunUpgrade);
            if (levelGunText is not null)
            {
                levelGunText.Text = string.Format(CultureInfo.InvariantCulture, "{1} {0}", Data.GetCurrentData.PlayerData.LvlGun + 1, Localized(keyLvl));
            }
        }

        costBulletUpgrade = controller.GetCostUpgradeBullet();
        costBulletText.Text = Short(costBulletUpgrade);
        costBulletMaxText.Text = costBulletText.Text;
        CheckCost();
        UpdateImageBullet();
        UpdateInfo();
    }

    public void OnMoneyChange(long newMoney, long oldMoney) => CheckCost();

    public void OnLanguageChange(TypeLanguageEnum newLanguage)
    {
        UpdateInfo();
        if (gun is not null && !isMaxGunLvl && levelGunText is not null)
        {
            levelGunText.Text = string.Format(CultureInfo.InvariantCulture, "{1} {0}", Data.GetCurrentData.PlayerData.LvlGun + 1, Localized(keyLvl));
        }
    }

    /// <summary>Colours both prices and their buttons by the crystals held; a short price still opens the offer when pressed.</summary>
    public void CheckCost()
    {
        long hardMoney = Data.HardMoney;
        bool gunShort = !isMaxGunLvl && hardMoney < costGunUpgrade;
        costGunText.Color = gunShort ? notBuyColor : canBuyColor;
        upgradeGunButton.NormalColor = gunShort ? notBuyTransfromColor : canBuyTransformColor;

        bool bulletShort = hardMoney < costBulletUpgrade;
        Color price = bulletShort ? notBuyColor : canBuyColor;
        Color tint = bulletShort ? notBuyTransfromColor : canBuyTransformColor;
        costBulletText.Color = price;
        costBulletMaxText.Color = price;
        upgradeBulletButton.NormalColor = tint;
        upgradeBulletMaxButton.NormalColor = tint;
    }

    /// <summary>Rebuilds the icon row when the maximum changed, then lights one icon per loaded shot.</summary>
    public void UpdateImageBullet()
    {
        BulletInformation ammunition = Data.BulletInfo;
        int max = Math.Max(0, ammunition.MaxBullet);
        if (bulletImages.Count != max)
        {
            foreach (Image icon in bulletImages)
            {
                icon.Node.Destroy();
            }

            bulletImages.Clear();
            float width = RectNode.Of(contentBullet).SizeDelta.X;
            float iconWidth = max == 0 ? 0f : MathF.Min(IconMaxWidth, (width - (IconGap * (max - 1))) / max);
            for (int i = 0; i < max; i++)
            {
                Node node = contentBullet.Runtime.Instantiate(bulletImage, contentBullet);
                RectNode rect = RectNode.Of(node);
                rect.AnchoredPosition = new System.Numerics.Vector2(i * (iconWidth + IconGap), 0f);
                rect.SizeDelta = new System.Numerics.Vector2(iconWidth, rect.SizeDelta.Y);
                node.SetActive(true);
                bulletImages.Add(node.Get<Image>() ?? throw new InvalidOperationException("The shot icon has no image."));
            }
        }

        for (int i = 0; i < bulletImages.Count; i++)
        {
            bulletImages[i].Color = i < ammunition.Bullet ? activeBulletColor : deactiveBulletColor;
        }
    }

    public void UpdateInfo() => titleText.Text = string.Format(CultureInfo.InvariantCulture, "{0}", Localized(Gun.GunInfo?.keyTitle ?? string.Empty));

    private static void Bind(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    private static string Localized(string key) => DLocalizationManager.Instance.GetLocalText(key);

    private string Short(long price)
    {
        priceLabel.Value = price;
        return priceLabel.Short;
    }
}
