/*
 * Ties a bottom bar tab's button to its press, its marker and its animator flag. Start registers
 * Click on the button; a press then plays the sound, calls the virtual ActivateButton so a
 * subclass can add its own state, and clears the flag that EffectAnimation raised. The scene
 * references may be null, and each use checks for that.
 */
using Orvanta.Engine;

namespace orvanta;

/// <summary>The base of the bottom bar's tab buttons: the selected marker, the attention animation and the click.</summary>
public abstract class ButtonBar : Behaviour
{
    private const string ActivateFlag = "isActivate";

    /// <summary>The selected marker of the tab.</summary>
    public Node? helperButtonImage;

    public Button? clickButton;
    public Animator? effectAnimator;
    public AudioClip? buttonClickAudioClip;

    public virtual void EnableButton()
    {
        if (clickButton is not null)
        {
            clickButton.Interactable = true;
        }
    }

    public virtual void DisableButton()
    {
        if (clickButton is not null)
        {
            clickButton.Interactable = false;
        }

        // Hides the marker directly rather than through DeactivateButton, so a subclass's override
        // of that method does not run here.
        helperButtonImage?.SetActive(false);
    }

    public virtual void ActivateButton() => helperButtonImage?.SetActive(true);

    public virtual void DeactivateButton() => helperButtonImage?.SetActive(false);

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

    protected override void Start()
    {
        if (clickButton is not null)
        {
            // Clearing first keeps Click from being registered twice.
            clickButton.OnClick.RemoveAllListeners();
            clickButton.OnClick.AddListener(Click);
        }
    }
}
