using System.Numerics;
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The top bar's fortune-wheel entry: a panel that slides in from the left with the sector refresh countdown and an
/// icon that pulses when new sectors or a free spin wait, and again every 45 s. Both its buttons open the wheel. It
/// stays out of view in a scene without the wheel screen.
/// </summary>
public sealed partial class ViewerLuckyWheel : ILuckyWheelListener
{
    public const float SlideSeconds = 1f;

    /// <summary>How far left of its place, in its own widths, the panel waits out of view.</summary>
    public const float OutOfView = 1.1f;

    public const float PulseScale = 1.2f;
    public const float PulseUpSeconds = 0.5f;
    public const float PulseDownSeconds = 0.2f;

    /// <summary>Real seconds between two pulses.</summary>
    public const float PulseRepeatSeconds = 45f;

    public Node? videoRewardTransform;
    public Node? videoRewardDisableTransform;
    public Label? timerPresent;
    public Node? iconReward;
    public Button? openWheelButton;
    public Button? openSecondWheelButton;
    public AudioClip? buttonClickAudioClip;

    private GUIScreen? wheelScreen;
    private FortuneWheelController? wheel;
    private Behaviour? owner;
    private Routine? animRewardIcon;
    private Vector2 posVideoRewardTransform;
    private Vector2 posVideoRewardDisableTransform;

    public bool HasWheel => wheelScreen is not null;

    /// <summary>Puts both panels out of view and wires the buttons; the top bar calls it when it is made.</summary>
    public void Init()
    {
        if (videoRewardTransform is { } panel)
        {
            posVideoRewardTransform = Park(panel);
        }

        if (videoRewardDisableTransform is { } second)
        {
            posVideoRewardDisableTransform = Park(second);
        }

        Bind(openWheelButton);
        Bind(openSecondWheelButton);
    }

    /// <summary>The wheel screen the entry opens, when the scene has one.</summary>
    public void Connect(GUIScreen? wheel) => wheelScreen = wheel;

    /// <summary>
    /// Listens to the wheel's countdowns; <paramref name="host"/> runs the pulse's repeat. The composition root
    /// calls it once, before the wheel starts.
    /// </summary>
    public void ConnectWheel(FortuneWheelController wheelController, Behaviour host)
    {
        ArgumentNullException.ThrowIfNull(wheelController);
        ArgumentNullException.ThrowIfNull(host);
        wheel = wheelController;
        owner = host;
        wheelController.AddLuckyListener(this);
    }

    /// <summary>Slides the panel in, when there is a wheel to open, and pulses the icon.</summary>
    public void DisplayReward()
    {
        if (wheelScreen is null || videoRewardTransform is not { } panel)
        {
            return;
        }

        RectNode rect = RectNode.Of(panel);
        panel.Runtime.Tweens.Kill(panel);
        rect.AnchoredPosition = Hidden(rect, posVideoRewardTransform);
        panel.SetActive(true);
        Slide(rect, posVideoRewardTransform).OnComplete(PlayAnimationIconReward);
    }

    /// <summary>Slides the panel out of view, then hides it.</summary>
    public void DeactivateRewardPanel()
    {
        if (videoRewardTransform is not { ActiveSelf: true } panel)
        {
            return;
        }

        panel.Runtime.Tweens.Kill(panel);
        RectNode rect = RectNode.Of(panel);
        Slide(rect, Hidden(rect, posVideoRewardTransform)).OnComplete(() => panel.SetActive(false));
    }

    public void OpenWheel()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        GUIController.Instance.ShowScreen(Wiring.Required(wheelScreen, this));
    }

    /// <summary>One pulse of the icon, then another every <see cref="PulseRepeatSeconds"/> of real time.</summary>
    public void PlayAnimationIconReward()
    {
        animRewardIcon?.Stop();
        animRewardIcon = null;
        if (iconReward is not { } icon)
        {
            return;
        }

        TweenManager tweens = icon.Runtime.Tweens;
        tweens.Kill(icon);
        icon.LocalScale = Vector3.One;
        Sequence pulse = tweens.Sequence().SetTarget(icon);
        pulse.Append(icon.Scale(PulseScale, PulseUpSeconds)).Append(icon.Scale(1f, PulseDownSeconds)).AppendCallback(Repeat);
    }

    public void OnDateChange(float timerTotalSeconds)
    {
        if (timerPresent is not null)
        {
            timerPresent.Text = StringParser.GetTimeString(MathF.Max(timerTotalSeconds, 0f));
        }
    }

    public void OnActivatePanel(bool activate, bool needAnimation)
    {
        if (needAnimation)
        {
            PlayAnimationIconReward();
        }
    }

    public void OnDateTimerLucky(float timerTotalSeconds)
    {
    }

    public void OnActivateTimerLucky(bool activate)
    {
        if (!activate)
        {
            PlayAnimationIconReward();
        }
    }

    /// <summary>Stops listening; the top bar calls it when it is destroyed.</summary>
    public void Release()
    {
        animRewardIcon?.Stop();
        if (Singleton<DeathGame>.IsAwake)
        {
            wheel?.RemoveLuckyListener(this);
        }
    }

    private static Vector2 Hidden(RectNode rect, Vector2 place) => place - new Vector2(OutOfView * rect.Rect.Width, 0f);

    private static Tween Slide(RectNode rect, Vector2 to) =>
        rect.Runtime.Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, SlideSeconds)
            .SetTarget(rect.Node);

    private static Vector2 Park(Node panel)
    {
        panel.SetActive(false);
        RectNode rect = RectNode.Of(panel);
        Vector2 place = rect.AnchoredPosition;
        rect.AnchoredPosition = Hidden(rect, place);
        return place;
    }

    private void Bind(Button? button)
    {
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(OpenWheel);
    }

    private void Repeat()
    {
        if (owner is { } host)
        {
            animRewardIcon = host.Run(AnimIcon());
        }
    }

    private IEnumerator<Wait> AnimIcon()
    {
        yield return Wait.Realtime(PulseRepeatSeconds);
        PlayAnimationIconReward();
    }
}
