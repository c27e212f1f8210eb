using Achievements;
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The screen of a lost run: back to the menu, or the same level again at once.</summary>
public sealed partial class ScreenLose : GUIScreen
{
    public Button menuButton { get; private set; } = null!;
    public Button restartButton { get; private set; } = null!;
    public Node exitLoadTransform { get; private set; } = null!;
    public AudioClip? buttonClickAudioClip;
    public AudioClip? failMusicAudioClip;

    private bool isLeaving;

    public override void OnShow()
    {
        base.OnShow();
        if (GameManager.Instance.CurrentIdPlanet is TypePlanet.Planet_2 or TypePlanet.Planet_7)
        {
            AchievementsController.Instance.Increment(StatisticValues.LoseEastN, 1);
        }
    }

    public override void EndEffect()
    {
        base.EndEffect();
        if (failMusicAudioClip is not null)
        {
            SoundManager.PlaySound(failMusicAudioClip);
        }
    }

    public override void BackButton() => ReturnToMenu();

    /// <summary>Resets the run and leaves for the menu.</summary>
    public void ReturnToMenu() => Leave(resetRun: true, GameManager.Instance.LoadMenu);

    /// <summary>Leaves the run as it is and starts the same level anew.</summary>
    public void RestartGame() => Leave(resetRun: false, GameManager.Instance.Restart);

    protected override void Awake()
    {
        Build();
        menuButton.OnClick.RemoveAllListeners();
        menuButton.OnClick.AddListener(ReturnToMenu);
        restartButton.OnClick.RemoveAllListeners();
        restartButton.OnClick.AddListener(RestartGame);
        exitLoadTransform.SetActive(false);
    }

    // One exit per screen: a second press while leaving would reset and load twice.
    private void Leave(bool resetRun, Invokable load)
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        RunLeave.Begin(this, exitLoadTransform, resetRun, load);
    }
}
