using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A pooled reward icon's short life on game time: it flies to its counter in <see cref="FlightSeconds"/>, bursts
/// with its sound at <see cref="BurstSeconds"/> and goes back to its pool at <see cref="LifeSeconds"/> from its
/// hand-out, however long the flight took.
/// </summary>
public sealed class EffectFly : Behaviour, IPoolObject
{
    public const string DestroyTrigger = "DestroyMoney";

    /// <summary>The clip an icon plays from its hand-out until the burst.</summary>
    public const string FlyClip = "Fly";

    public const float FlightSeconds = 0.5f;
    public const float BurstSeconds = 0.4f;
    public const float LifeSeconds = 1.4f;

    public Animator? animator;
    public AudioClip? openScreenAudioClip;

    private ObjectsPool? pool;
    private RectNode? rect;
    private Vector2 start;
    private Vector2 end;
    private double age;
    private bool isFlying;
    private bool isBurst;

    public bool IsPooledObject { get; set; }

    /// <summary>Where the icon is in its parent's layout space; the end of its flight once that is over.</summary>
    public Vector2 Place => Rect.PivotPoint;

    private RectNode Rect => rect ??= RectNode.Of(Node);

    public void Deactivate()
    {
    }

    /// <summary>The pool hands the icon out: its life starts again from the flying clip.</summary>
    public void Activate(Template template)
    {
        age = 0;
        isFlying = false;
        isBurst = false;
        Animator clips = Wiring.Required(animator, this);
        clips.ResetTrigger(DestroyTrigger);
        clips.Play(FlyClip);
    }

    /// <summary>Sends the icon from <paramref name="from"/> to <paramref name="to"/>, points of its parent's layout space, to go back to <paramref name="owner"/>.</summary>
    public void Fly(ObjectsPool owner, Vector2 from, Vector2 to)
    {
        ArgumentNullException.ThrowIfNull(owner);
        pool = owner;
        start = from;
        end = to;
        isFlying = true;
        Rect.MovePivotTo(from);
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (isFlying)
        {
            float progress = Eases.Evaluate(Ease.OutQuad, (float)(age / FlightSeconds));
            Rect.MovePivotTo(Vector2.Lerp(start, end, progress));
            isFlying = progress < 1f;
        }

        if (!isBurst && age >= BurstSeconds)
        {
            isBurst = true;
            Wiring.Required(animator, this).SetTrigger(DestroyTrigger);
            if (openScreenAudioClip is not null)
            {
                SoundManager.PlaySound(openScreenAudioClip);
            }
        }

        if (age >= LifeSeconds)
        {
            Wiring.Required(pool, this).DestroyFromPool(Node);
        }
    }
}
