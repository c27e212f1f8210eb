using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The top bar's fortune-wheel entry: a panel that slides in from the left and opens the wheel. It stays out of
/// view in a scene without the wheel screen.
/// </summary>
public sealed class ViewerLuckyWheel
{
    public const float SlideSeconds = 1f;

    /// <summary>How far left of its place, in its own widths, the panel waits out of view.</summary>
    public const float OutOfView = 1.1f;

    public Node? videoRewardTransform;
    public Button? openWheelButton;
    public AudioClip? buttonClickAudioClip;

    private GUIScreen? wheelScreen;
    private Vector2 place;

    public bool HasWheel => wheelScreen is not null;

    /// <summary>Puts the panel out of view and wires its button; the top bar calls it when it is made.</summary>
    public void Init()
    {
        if (videoRewardTransform is not { } panel)
        {
            return;
        }

        panel.SetActive(false);
        RectNode rect = RectNode.Of(panel);
        place = rect.AnchoredPosition;
        rect.AnchoredPosition = Hidden(rect);
        openWheelButton?.OnClick.RemoveAllListeners();
        openWheelButton?.OnClick.AddListener(OpenWheel);
    }

    /// <summary>The wheel screen the entry opens, when the scene has one.</summary>
    public void Connect(GUIScreen? wheel) => wheelScreen = wheel;

    /// <summary>Slides the panel in, when there is a wheel to open.</summary>
    public void DisplayReward()
    {
        if (wheelScreen is null || videoRewardTransform is not { } panel)
        {
            return;
        }

        RectNode rect = RectNode.Of(panel);
        panel.Runtime.Tweens.Kill(panel);
        rect.AnchoredPosition = Hidden(rect);
        panel.SetActive(true);
        Slide(rect, place);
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
        Slide(rect, Hidden(rect)).OnComplete(() => panel.SetActive(false));
    }

    public void OpenWheel()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        GUIController.Instance.ShowScreen(Wiring.Required(wheelScreen, this));
    }

    private Vector2 Hidden(RectNode rect) => place - new Vector2(OutOfView * rect.Rect.Width, 0f);

    private static Tween Slide(RectNode rect, Vector2 to) =>
        rect.Runtime.Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, SlideSeconds)
            .SetTarget(rect.Node);
}
