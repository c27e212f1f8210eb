namespace orvanta;

/// <summary>The bottom bar's tab button that opens the events screen.</summary>
public sealed class ButtonEvents : ButtonBar
{
    public bool IsActivated { get; private set; }

    public override void ActivateButton() => IsActivated = true;

    public override void DeactivateButton() => IsActivated = false;
}
