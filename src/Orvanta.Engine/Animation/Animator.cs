namespace Orvanta.Engine;

/// <summary>
/// Plays one clip at a time on its node and the nodes below it, and moves between clips by transitions on
/// its parameters. Each Update: the first clip added starts if nothing was played yet; the clip advances
/// (scaled time unless <see cref="UseUnscaledTime"/>), its events that the pass reached run once in time order,
/// its curves are applied; then the first transition that holds moves to its clip at time 0. A transition
/// without conditions fires when its clip completes a pass. A disabled or inactive animator is frozen.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, AnimatorState> states = [];
    private readonly List<AnimatorTransition> transitions = [];
    private readonly Dictionary<string, bool> bools = [];
    private readonly Dictionary<string, float> floats = [];
    private readonly HashSet<string> triggers = [];
    private float speed = 1f;
    private AnimatorState? defaultState;
    private AnimatorState? current;
    private bool hasPlayed;
    private bool isFinished;
    private int nextEvent;
    private int plays;

    /// <summary>A multiplier of the clip's pace.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            speed = value;
        }
    }

    /// <summary>Plays on real time, so a paused game (time scale 0) does not stop it.</summary>
    public bool UseUnscaledTime { get; set; }

    public string? CurrentClip => current?.Clip.Name;

    /// <summary>Seconds into the current pass.</summary>
    public float ClipTime { get; private set; }

    /// <summary>A clip is playing and, unless it loops, has not reached its end.</summary>
    public bool IsPlaying => current is not null && !isFinished;

    public void AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var state = new AnimatorState(clip);
        if (!states.TryAdd(clip.Name, state))
        {
            throw new ArgumentException($"The animator on '{Node.Name}' already has a clip '{clip.Name}'.", nameof(clip));
        }

        defaultState ??= state;
    }

    /// <summary>
    /// Starts <paramref name="clip"/> <paramref name="time"/> seconds in (from its beginning by default), also when it
    /// is already playing; the events before that time do not run.
    /// </summary>
    public void Play(string clip, float time = 0f)
    {
        hasPlayed = true;
        AnimatorState state = StateOf(clip);
        Enter(state);
        ClipTime = Math.Clamp(time, 0f, state.Clip.Length);
        while (nextEvent < state.Clip.Events.Count && state.Clip.Events[nextEvent].Time < ClipTime)
        {
            nextEvent++;
        }
    }

    /// <summary>Stops playing; the nodes keep the values last applied.</summary>
    public void Stop()
    {
        hasPlayed = true;
        current = null;
        isFinished = false;
        ClipTime = 0f;
        plays++;
    }

    public void SetBool(string name, bool value) => bools[name] = value;

    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>Sets a trigger; it stays set until a transition that needs it fires.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>
    /// A move from the clip <paramref name="from"/> (any other clip when null) to <paramref name="to"/> when all
    /// conditions hold; with no conditions, when <paramref name="from"/> completes a pass. Earlier ones win.
    /// </summary>
    public void AddTransition(string? from, string to, params AnimatorCondition[] conditions)
    {
        ArgumentNullException.ThrowIfNull(conditions);
        if (from is not null)
        {
            _ = StateOf(from);
        }

        _ = StateOf(to);
        transitions.Add(new AnimatorTransition(from, to, [.. conditions]));
    }

    protected override void Update()
    {
        if (!hasPlayed && defaultState is not null)
        {
            hasPlayed = true;
            Enter(defaultState);
        }

        if (current is null)
        {
            return;
        }

        float deltaTime = (UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * speed;
        int playsBefore = plays;
        bool completedPass = Advance(current, deltaTime);
        if (plays == playsBefore)
        {
            TakeTransition(current, completedPass);
        }
    }

    private AnimatorState StateOf(string clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return states.TryGetValue(clip, out AnimatorState? state)
            ? state
            : throw new ArgumentException($"The animator on '{Node.Name}' has no clip '{clip}'.", nameof(clip));
    }

    private void Enter(AnimatorState state)
    {
        state.Resolve(Node);
        current = state;
        ClipTime = 0f;
        isFinished = false;
        nextEvent = 0;
        plays++;
    }

    /// <summary>Moves the clip on; true when a pass reached its end. Stops early when an event played another clip.</summary>
    private bool Advance(AnimatorState state, float deltaTime)
    {
        if (isFinished)
        {
            return true;
        }

        AnimationClip clip = state.Clip;
        int playsBefore = plays;
        bool completedPass = false;
        ClipTime += deltaTime;
        while (true)
        {
            float reached = MathF.Min(ClipTime, clip.Length);
            while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= reached)
            {
                Fire(clip.Events[nextEvent++].Action);
                if (plays != playsBefore)
                {
                    return false;
                }
            }

            if (ClipTime < clip.Length)
            {
                break;
            }

            completedPass = true;
            if (!clip.Loop)
            {
                ClipTime = clip.Length;
                isFinished = true;
                break;
            }

            ClipTime -= clip.Length;
            nextEvent = 0;
        }

        state.Sample(ClipTime);
        return completedPass;
    }

    private void TakeTransition(AnimatorState state, bool completedPass)
    {
        foreach (AnimatorTransition transition in transitions)
        {
            bool applies = transition.From is null
                ? transition.To != state.Clip.Name
                : transition.From == state.Clip.Name;
            if (!applies || !(transition.Conditions.Length == 0 ? completedPass : Holds(transition.Conditions)))
            {
                continue;
            }

            foreach (AnimatorCondition condition in transition.Conditions)
            {
                if (condition.Mode == AnimatorConditionMode.Trigger)
                {
                    triggers.Remove(condition.Parameter);
                }
            }

            Enter(states[transition.To]);
            return;
        }
    }

    private bool Holds(AnimatorCondition[] conditions)
    {
        foreach (AnimatorCondition condition in conditions)
        {
            bool holds = condition.Mode switch
            {
                AnimatorConditionMode.If => GetBool(condition.Parameter),
                AnimatorConditionMode.IfNot => !GetBool(condition.Parameter),
                AnimatorConditionMode.Greater => GetFloat(condition.Parameter) > condition.Threshold,
                AnimatorConditionMode.Less => GetFloat(condition.Parameter) < condition.Threshold,
                _ => triggers.Contains(condition.Parameter),
            };
            if (!holds)
            {
                return false;
            }
        }

        return true;
    }

    private void Fire(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Runtime.Log.Exception(exception);
        }
    }
}
