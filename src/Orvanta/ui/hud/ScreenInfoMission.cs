using System.Globalization;
using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>How many more people, in millions, the planet may grow by before the run is lost. The game waits while it is open.</summary>
public sealed partial class ScreenInfoMission : PausingPopup
{
    /// <summary>The figure is rounded to whole steps of this many millions.</summary>
    public const int RoundStep = 2;

    public Button closeButton { get; private set; } = null!;
    public Button closeSecondButton { get; private set; } = null!;
    public Label descriptionPeopleText { get; private set; } = null!;

    public string keyInfoDefeat = "people_end_game";

    /// <summary>The millions the population may still grow by up to <paramref name="maxPopulation"/>, in even steps.</summary>
    public static int MillionsLeft(long maxPopulation, long population) =>
        MathfExt.RoundBy((float)(maxPopulation - population) / 1_000_000f, RoundStep);

    public override void OnShow()
    {
        base.OnShow();
        DataManager data = DataManager.Instance;
        int figure = MillionsLeft(data.GetCurrentData.VardeluneData.MaxPopulation, data.Population);
        descriptionPeopleText.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", figure, DLocalizationManager.Instance.GetLocalText(keyInfoDefeat));
    }

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
        closeSecondButton.OnClick.RemoveAllListeners();
        closeSecondButton.OnClick.AddListener(Close);
    }
}
