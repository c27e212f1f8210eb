namespace Orvanta.Engine;

/// <summary>
/// A named animation built in code: curves bound to setters on nodes below the animator, and actions at clip
/// times. A clip holds no playing state, so one clip can serve many animators.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationBinding> bindings = [];
    private readonly List<AnimationEvent> events = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!float.IsFinite(length) || length < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "A clip length must be finite and not negative.");
        }

        if (loop && length == 0f)
        {
            throw new ArgumentException("A looping clip needs a length above zero.", nameof(loop));
        }

        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    public bool Loop { get; }

    internal IReadOnlyList<AnimationBinding> Bindings => bindings;

    /// <summary>In time order; events at one time keep the order they were added in.</summary>
    internal IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Drives a value of the node at <paramref name="path"/> ('/'-separated names below the animator's node, "" for that node).</summary>
    public AnimationClip Bind(string path, AnimationCurve curve, Action<Node, float> setter)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(curve);
        ArgumentNullException.ThrowIfNull(setter);
        bindings.Add(new AnimationBinding(path, curve, setter));
        return this;
    }

    public AnimationClip Bind(AnimationCurve curve, Action<Node, float> setter) => Bind(string.Empty, curve, setter);

    /// <summary>Runs <paramref name="action"/> once in every pass that reaches <paramref name="time"/>.</summary>
    public AnimationClip AddEvent(float time, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!(time >= 0f && time <= Length))
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, $"An event of '{Name}' must lie within 0..{Length}.");
        }

        int index = events.Count;
        while (index > 0 && events[index - 1].Time > time)
        {
            index--;
        }

        events.Insert(index, new AnimationEvent(time, action));
        return this;
    }
}
