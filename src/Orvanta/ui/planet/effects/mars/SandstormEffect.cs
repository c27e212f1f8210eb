using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The dust storm wrapped round Mars, on its own object. Shown, it gathers with its "appear" clip and swirls; its
/// end fires the "deactivate" trigger, whose clip thins it away, and the object is hidden <see cref="timeDeactivate"/>
/// seconds later. Shown again while it thins, it gathers back from as thin as it has become.
/// </summary>
public sealed class SandstormEffect : Behaviour
{
    public const string AppearClip = "appear";
    public const string StormClip = "storm";
    public const string DeactivateClip = "deactivate";
    public const string DeactivateTrigger = "deactivate";

    public Animator? sandstormAnimator;
    public float timeAppear = 1.2f;
    public float timeDeactivate = 4f;

    private bool isSandstorm;
    private Action? hide;

    public bool IsShown => isSandstorm;

    public void Activate()
    {
        if (isSandstorm)
        {
            return;
        }

        Animator animator = Wiring.Required(sandstormAnimator, this);
        Runtime.Tweens.Kill(Node);
        animator.ResetTrigger(DeactivateTrigger);
        float left = Node.ActiveSelf && animator.CurrentClip == DeactivateClip ? 1f - (animator.ClipTime / timeDeactivate) : 0f;
        Node.SetActive(true);
        animator.Play(AppearClip, timeAppear * left);
        isSandstorm = true;
    }

    public void Deactivate()
    {
        Wiring.Required(sandstormAnimator, this).SetTrigger(DeactivateTrigger);
        isSandstorm = false;
        Runtime.Tweens.Kill(Node);
        Node.LocalMove(Vector3.Zero, timeDeactivate).OnComplete(hide ??= Hide);
    }

    private void Hide() => Node.SetActive(false);
}
