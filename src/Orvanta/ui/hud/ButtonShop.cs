/*
 * Builds on the shared tab by adding a money icon with its own animator beside the caption. A call
 * for attention starts the base's looping glow and one hop of the icon; opening the tab clears the
 * glow's flag, then sets the tool and shows the screen.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The bottom bar's shop tab: it opens the shop with the game in its default tool; its coin hops when the tab calls.</summary>
public sealed class ButtonShop : ButtonBar
{
    /// <summary>The trigger of <see cref="iconShopAnimator"/> that makes the coin hop.</summary>
    public const string HopTrigger = "activate";

    public const float IconSize = 44f;

    private const string RestClip = "Rest";
    private const string HopClip = "Hop";
    private const float HopSeconds = 0.6f;
    private const float HopScale = 1.35f;
    private const float IconLeft = AccentWidth + 8f;

    public Animator iconShopAnimator { get; private set; } = null!;

    protected override string Key => "Hud_TabShop";

    protected override Color Accent => Crystal;

    /// <summary>
    /// The base starts the caption at AccentWidth + IconRoom, so the accent is subtracted here: 20
    /// + 44 - 12 = 52 puts the caption at 64, the icon's right edge.
    /// </summary>
    protected override float IconRoom => IconLeft + IconSize - AccentWidth;

    public override bool Opens(GUIScreen candidate) => ScreenNames.Is(candidate, ScreenNames.Shop);

    public override void EffectAnimation()
    {
        base.EffectAnimation();
        // Needs the animator that Awake creates, so the tab must be awake before it is called.
        iconShopAnimator.SetTrigger(HopTrigger);
    }

    public override void Open()
    {
        base.Open();
        SwitchTo(GameMode.Default);
    }

    protected override void Awake()
    {
        base.Awake();
        Node icon = CentredBox(Node, "Icon", IconLeft, (Height - IconSize) / 2f, IconSize, IconSize);
        Image image = icon.Add<Image>();
        image.Sprite = new Sprite(Icons.Money.Name);
        image.RaycastTarget = false;

        iconShopAnimator = icon.Add<Animator>();
        iconShopAnimator.AddClip(new AnimationClip(RestClip, 0f).Bind(AnimationCurve.Linear(0f, 1f, 0f, 1f), Scale));
        // The scale climbs from 1 to 1.35 at 0.2 s and is back at 1 by 0.6 s, matching the scale
        // Rest holds.
        iconShopAnimator.AddClip(new AnimationClip(HopClip, HopSeconds).Bind(
            new AnimationCurve(CurveInterpolation.Smooth).Add(0f, 1f).Add(HopSeconds / 3f, HopScale).Add(HopSeconds, 1f),
            Scale));
        iconShopAnimator.AddTransition(null, HopClip, AnimatorCondition.Trigger(HopTrigger));
        iconShopAnimator.AddTransition(HopClip, RestClip);
    }

    private static void Scale(Node node, float scale) => node.LocalScale = new Vector3(scale, scale, 1f);
}
