/*
 * Shows one planet's texts on a card and leads on to that planet in the menu. Awake builds the
 * widgets and wires the buttons, the caller passes the planet to Init, and Select hands its name
 * to ScreenMenu.NewGame before hiding the popup. Closing by the button or the back button hides it
 * and leaves the menu as it was.
 */
using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The popup that announces a newly unlocked planet and can take the player to its planet choice.</summary>
public sealed partial class ScreenInfoPlanet : GUIScreen
{
    public Label titleText { get; private set; } = null!;
    public Label descriptionText { get; private set; } = null!;
    public Label countPopulationText { get; private set; } = null!;
    public Label populationText { get; private set; } = null!;
    public Button selectButton { get; private set; } = null!;
    public Button closeButton { get; private set; } = null!;
    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;
    public string keyPopulation = "Population";

    private Planets? currentPlanet;
    private ScreenMenu? menu;

    /// <summary>The menu whose planet choice the popup opens; set by the menu scene's root.</summary>
    public ScreenMenu Menu
    {
        // Fails with a clear message when Select runs before the menu was handed over.
        get => menu ?? throw new InvalidOperationException("The unlocked-planet popup has no menu screen.");
        set => menu = value;
    }

    public void Init(Planets newPlanet)
    {
        ArgumentNullException.ThrowIfNull(newPlanet);
        currentPlanet = newPlanet;
        DLocalizationManager texts = DLocalizationManager.Instance;
        titleText.Text = texts.GetLocalText(newPlanet.keyNamePlanet);
        descriptionText.Text = texts.GetLocalText(newPlanet.keyDescriptionPlanet);
        // Takes the start population of the planet's first level; a planet with no levels shows
        // "0".
        countPopulationText.Text = newPlanet.planetInfoConfigs.Length > 0
            ? newPlanet.planetInfoConfigs[0].PlanetInfo.StartParameters.Population.ToString(CultureInfo.InvariantCulture)
            : "0";
        populationText.Text = texts.GetLocalText(keyPopulation) + ":";
    }

    public override void EndEffect() => SoundManager.PlayIfSet(openScreenAudioClip);

    public override void BackButton() => Close();

    protected override void Awake()
    {
        Build();
        selectButton.OnClick.AddListener(Select);
        closeButton.OnClick.AddListener(Close);
    }

    private void Select()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        // Without an Init call there is no planet to open, so the button then just closes the
        // popup and Menu is not touched.
        if (currentPlanet is not null)
        {
            Menu.NewGame(currentPlanet.namePlanet);
        }

        GUIController.Instance.HideScreen(this);
    }

    private void Close()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        GUIController.Instance.HideScreen(this);
    }
}
