namespace Orvanta.Engine;

/// <summary>A clip as one animator plays it, with the nodes its bindings drive.</summary>
internal sealed class AnimatorState(AnimationClip clip)
{
    private Node?[] targets = [];

    public AnimationClip Clip { get; } = clip;

    /// <summary>Finds the bound nodes again; the tree may have changed since the last play.</summary>
    public void Resolve(Node root)
    {
        if (targets.Length != Clip.Bindings.Count)
        {
            targets = new Node?[Clip.Bindings.Count];
        }

        for (int i = 0; i < targets.Length; i++)
        {
            string path = Clip.Bindings[i].Path;
            targets[i] = path.Length == 0 ? root : root.Find(path);
        }
    }

    public void Sample(float time)
    {
        for (int i = 0; i < targets.Length; i++)
        {
            Node? target = targets[i];
            if (target is { IsDestroyed: false })
            {
                AnimationBinding binding = Clip.Bindings[i];
                binding.Setter(target, binding.Curve.Evaluate(time));
            }
        }
    }
}
