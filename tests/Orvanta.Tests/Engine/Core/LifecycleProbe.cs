/*
 * Turns lifecycle calls into one ordered list of short words, so a test can check order, repeats
 * and missing calls in a single comparison. The probe does not clear the list, so entries add up
 * across frames.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

/// <summary>Records every lifecycle call it gets, by name.</summary>
internal sealed class LifecycleProbe : Behaviour
{
    public List<string> Calls { get; } = [];

    protected override void Awake() => Calls.Add("awake");

    protected override void OnEnable() => Calls.Add("enable");

    protected override void Start() => Calls.Add("start");

    protected override void Update() => Calls.Add("update");

    protected override void OnDisable() => Calls.Add("disable");

    protected override void OnDestroy() => Calls.Add("destroy");

    protected override void OnApplicationQuit() => Calls.Add("quit");

    protected override void OnApplicationFocus(bool hasFocus) => Calls.Add(hasFocus ? "focus" : "blur");
}
