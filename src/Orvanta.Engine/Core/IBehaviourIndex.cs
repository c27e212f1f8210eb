namespace Orvanta.Engine;

/// <summary>A list the lifecycle keeps in line with the behaviours as they are enabled, activated and destroyed.</summary>
internal interface IBehaviourIndex
{
    /// <summary>Takes the behaviour in or out as it is now active and enabled or not.</summary>
    void Sync(Behaviour behaviour);
}
