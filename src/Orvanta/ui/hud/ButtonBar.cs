using Orvanta.Engine;

namespace orvanta;

/// <summary>The base of the bottom bar's tab buttons: the selected marker, the attention animation and the click.</summary>
public abstract partial class ButtonBar : Behaviour
{
    private const string ActivateFlag = "isActivate";

    /// <summary>The selected marker of the tab.</summary>
    public Node helperButtonImage { get; private set; } = null!;

    public Button clickButton { get; private set; } = null!;
    public Animator? effectAnimator;
    public AudioClip? buttonClickAudioClip;

    /// <summary>The tab is the selected one.</summary>
    public bool IsActivated { get; private set; }

    public virtual void EnableButton() => clickButton.Interactable = true;

    public virtual void DisableButton()
    {
        clickButton.Interactable = false;
        helperButtonImage.SetActive(false);
    }

    public virtual void ActivateButton()
    {
        helperButtonImage.SetActive(true);
        IsActivated = true;
    }

    public virtual void DeactivateButton()
    {
        helperButtonImage.SetActive(false);
        IsActivated = false;
    }

    /// <summary>The tab asks for attention.</summary>
    public virtual void EffectAnimation() => effectAnimator?.SetBool(ActivateFlag, true);

    public virtual void Click()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        ActivateButton();
        effectAnimator?.SetBool(ActivateFlag, false);
    }

    protected override void Awake() => Build();

    protected override void Start()
    {
        clickButton.OnClick.RemoveAllListeners();
        clickButton.OnClick.AddListener(Click);
    }
}
