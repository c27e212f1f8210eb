using Orvanta.Engine;

namespace orvanta;

/// <summary>The base of the bottom bar's tab buttons.</summary>
public abstract class ButtonBar : Behaviour
{
    public virtual void EnableButton()
    {
    }

    public virtual void DisableButton()
    {
    }

    public virtual void ActivateButton()
    {
    }

    public virtual void DeactivateButton()
    {
    }

    public virtual void EffectAnimation()
    {
    }

    public virtual void Click()
    {
    }
}
