using Orvanta.Engine;

namespace orvanta;

/// <summary>The base of every screen: knows whether it is shown.</summary>
public abstract class GUIScreen : Behaviour
{
    private bool showed;

    public bool IsShowed => showed;

    internal void SetShowed(bool isShowed) => showed = isShowed;

    public virtual void UpdateListener()
    {
    }

    public virtual void OnShow()
    {
    }

    public virtual void OnHide()
    {
    }

    public virtual void EndEffect()
    {
    }

    public virtual void BackButton()
    {
    }

    public virtual void ShowTips()
    {
    }
}
