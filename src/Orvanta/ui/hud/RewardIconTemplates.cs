/*
 * Gives reward records a template for an icon that pops in, flies and bursts. Attach only stores
 * the templates; Build runs on an icon's node and adds an image, an animator with two clips, and
 * the EffectFly that is handed this animator. The burst waits for EffectFly's destroy trigger, and
 * both clips change the node through Scale and Alpha.
 */
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The flying icon of each reward kind: its painted icon popping in, then bursting when it reaches its counter.</summary>
public static class RewardIconTemplates
{
    private const string BurstClip = "Burst";
    private const float Size = 88f;
    private const float PopSeconds = 0.15f;
    private const float BurstLength = 0.3f;
    private const float BurstScale = 1.6f;

    /// <summary>Gives every display record without one the flying icon made from its painted icon.</summary>
    public static RewardConfig Attach(RewardConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        foreach (RewardDisplayInfo info in config.RewardDisplayInfos)
        {
            string icon = info.icon;
            // A record that already has a template keeps it. The closure holds the icon name read
            // above, so a later change to the record's icon does not reach it.
            info.rewardAnimation ??= new Template("Reward " + info.rewardType, node => Build(node, icon));
        }

        return config;
    }

    private static void Build(Node node, string icon)
    {
        RectNode rect = RectNode.Of(node);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = new Vector2(Size, Size);
        Image image = node.Add<Image>();
        image.Sprite = new Sprite(icon);
        image.RaycastTarget = false;

        Animator animator = node.Add<Animator>();
        animator.AddClip(new AnimationClip(EffectFly.FlyClip, PopSeconds)
            .Bind(AnimationCurve.Smooth(0f, 0.4f, PopSeconds, 1f), Scale)
            .Bind(AnimationCurve.Linear(0f, 1f, PopSeconds, 1f), Alpha));
        // Starts at scale 1 and alpha 1, the values the pop ends on, so the change of clip shows
        // no jump.
        animator.AddClip(new AnimationClip(BurstClip, BurstLength)
            .Bind(AnimationCurve.Smooth(0f, 1f, BurstLength, BurstScale), Scale)
            .Bind(AnimationCurve.Linear(0f, 1f, BurstLength, 0f), Alpha));
        animator.AddTransition(EffectFly.FlyClip, BurstClip, AnimatorCondition.Trigger(EffectFly.DestroyTrigger));

        EffectFly fly = node.Add<EffectFly>();
        fly.animator = animator;
        fly.openScreenAudioClip = SoundClips.Get(SynthSound.Coin);
    }

    private static void Scale(Node node, float scale) => node.LocalScale = new Vector3(scale, scale, 1f);

    private static void Alpha(Node node, float alpha)
    {
        // Relies on the Image that Build adds to this same node.
        Image image = node.Get<Image>()!;
        image.Color = image.Color.WithAlpha(alpha);
    }
}
