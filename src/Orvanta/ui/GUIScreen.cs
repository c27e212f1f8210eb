using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The base of every screen: its layer and order in the draw order, its appear and fade effects, and the
/// operations the screen manager calls as it is shown, hidden and reached by the back key.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "Scene settings are fields read through properties of the same name.")]
public abstract class GUIScreen : Behaviour
{
    private const float EffectTime = 0.2f;

    public ScreenLayer guiLayer;
    public int offsetZ;
    public EffectType appearEffect = EffectType.None;
    public EffectType fadeEffect = EffectType.None;

    /// <summary>The inner panel the scale effect animates instead of the whole screen.</summary>
    public Node? panelScreenTransform;

    /// <summary>The opacity group the alpha effect fades; without it every graphic under the screen fades.</summary>
    public CanvasGroup? canvasGroup;

    public bool ignoreLastScreen;
    public List<AddSituationalTips> situationalTipsList = [];
    public bool isCanCloseEvent;
    public IGuiListener? gameListener;

    private bool showed;
    private float graphicsAlpha = 1f;

    public enum EffectType
    {
        Scale = 0,
        Alpha = 1,
        None = 2,
    }

    public int OffsetZ
    {
        get => offsetZ;
        set => offsetZ = value;
    }

    public bool IsShowed => showed;

    public bool IgnoreLastScreen => ignoreLastScreen;

    public bool IsCanCloseEvent => isCanCloseEvent;

    public ScreenLayer ScreenLayer => guiLayer;

    /// <summary>The look every tab's screen shares: drawn in the main layer, over the game screen and under the bars.</summary>
    protected void SetUpTab()
    {
        guiLayer = ScreenLayer.Main;
        offsetZ = 5;
        UiParts.Fill(Node);
    }

    /// <summary>The look every popup shares: drawn in the popup layer at <paramref name="offset"/>, scaling in and out over a shade.</summary>
    protected void SetUpPopup(int offset)
    {
        guiLayer = ScreenLayer.Popup;
        offsetZ = offset;
        appearEffect = EffectType.Scale;
        fadeEffect = EffectType.Scale;
        UiParts.Fill(Node, UiParts.Shade);
    }

    public void SetGuiListener(IGuiListener listener)
    {
        gameListener = listener;
        UpdateListener();
    }

    public void ClearListener()
    {
        gameListener = null;
        UpdateListener();
    }

    /// <summary>Marks the screen shown and plays its appear effect; <see cref="OnShow"/> follows a frame later.</summary>
    public void Show()
    {
        showed = true;
        ApplyEffect(true);
        Run(ShowNextFrame());
    }

    /// <summary>Marks the screen hidden, plays its fade effect and calls <see cref="OnHide"/> at once.</summary>
    public void Hide()
    {
        showed = false;
        ApplyEffect(false);
        OnHide();
    }

    public void ApplyEffect(bool isAppear)
    {
        StopEffects();
        if (isAppear)
        {
            Node.SetActive(true);
            Appear(appearEffect);
        }
        else
        {
            Fade(fadeEffect);
        }
    }

    public virtual void UpdateListener()
    {
    }

    public virtual void OnShow()
    {
    }

    public virtual void OnHide()
    {
    }

    /// <summary>Runs when an animated appear effect of a canvas group or an inner panel has finished.</summary>
    public virtual void EndEffect()
    {
    }

    /// <summary>The back key reached this screen; by default it asks whether to quit.</summary>
    public virtual void BackButton() => Singleton<GUIController>.Instance.ShowScreen<ScreenMessageExit>();

    public virtual void ShowTips()
    {
    }

    /// <summary>This screen's record of the controller's step; a step it holds no record of is logged and gets none.</summary>
    protected AddSituationalTips? FindTip(SituationalTipsController tips)
    {
        ArgumentNullException.ThrowIfNull(tips);
        int step = tips.IdTutor;
        AddSituationalTips? record = situationalTipsList.Find(tip => tip.IdSituationalTip == step);
        if (record is null)
        {
            Runtime.Log.Error("FAIL TUTOR id = " + step);
        }
        else if (record.maskTargetRectTransform is null && record.maskTarget.Length > 0)
        {
            record.maskTargetRectTransform = FindMaskTarget(record.maskTarget);
        }

        return record;
    }

    // A record names its highlight by a path from the screens' canvas, so it may light another screen's part.
    private RectNode? FindMaskTarget(string path)
    {
        Node? canvas = Node.GetInParent<Canvas>()?.Node;
        if (canvas?.Find(path) is { } target)
        {
            return RectNode.Of(target);
        }

        Runtime.Log.Error("The tip's highlight '" + path + "' is not on the screens.");
        return null;
    }

    private IEnumerator<Wait> ShowNextFrame()
    {
        yield return Wait.Frame;
        OnShow();
    }

    private void Appear(EffectType effect)
    {
        switch (effect)
        {
            case EffectType.Alpha when canvasGroup is { } group:
                panelScreenTransform?.SetActive(true);
                group.Alpha = 0f;
                group.Fade(1f, EffectTime).OnComplete(() =>
                {
                    group.Alpha = 1f;
                    EndEffect();
                });
                break;
            case EffectType.Alpha:
                SetGraphicsAlpha(0f);
                FadeGraphics(1f, null);
                break;
            case EffectType.Scale when panelScreenTransform is { } panel:
                panel.LocalScale = Vector3.Zero;
                panel.Scale(1f, EffectTime).OnComplete(() =>
                {
                    panel.LocalScale = Vector3.One;
                    EndEffect();
                });
                break;
            case EffectType.Scale:
                Node.LocalScale = Vector3.Zero;
                Node.Scale(1f, EffectTime).SetEase(Ease.OutExpo).OnComplete(() => Node.LocalScale = Vector3.One);
                break;
            default:
                Node.LocalScale = Vector3.One;
                break;
        }
    }

    private void Fade(EffectType effect)
    {
        switch (effect)
        {
            case EffectType.Alpha when canvasGroup is { } group:
                panelScreenTransform?.SetActive(false);
                group.Fade(0f, EffectTime).OnComplete(() =>
                {
                    group.Alpha = 0f;
                    Deactivate();
                });
                break;
            case EffectType.Alpha:
                FadeGraphics(0f, Deactivate);
                break;
            case EffectType.Scale when panelScreenTransform is { } panel:
                panel.Scale(0f, EffectTime).OnComplete(Deactivate);
                break;
            case EffectType.Scale:
                Node.Scale(0f, EffectTime).SetEase(Ease.OutExpo).OnComplete(Deactivate);
                break;
            default:
                Deactivate();
                break;
        }
    }

    private void Deactivate() => Node.SetActive(false);

    // A fade left running from the last show or hide would otherwise finish on top of the new effect, e.g. switch
    // off a screen that has just been shown again.
    private void StopEffects()
    {
        TweenManager tweens = Runtime.Tweens;
        tweens.Kill(this);
        tweens.Kill(Node);
        if (canvasGroup is not null)
        {
            tweens.Kill(canvasGroup);
        }

        if (panelScreenTransform is not null)
        {
            tweens.Kill(panelScreenTransform);
        }
    }

    private void FadeGraphics(float to, Action? done) =>
        Runtime.Tweens.To(() => graphicsAlpha, SetGraphicsAlpha, to, EffectTime).SetTarget(this).OnComplete(done);

    // The fade goes through each graphic's tint so the colours the screen was made with survive it.
    private void SetGraphicsAlpha(float alpha)
    {
        graphicsAlpha = alpha;
        var graphics = new List<Graphic>();
        CollectGraphics(Node, graphics);
        foreach (Graphic graphic in graphics)
        {
            graphic.Tint = graphic.Tint.WithAlpha(alpha);
        }
    }

    private static void CollectGraphics(Node node, List<Graphic> graphics)
    {
        node.GetAll(graphics);
        foreach (Node child in node.Children)
        {
            CollectGraphics(child, graphics);
        }
    }
}
