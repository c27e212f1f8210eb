/*
 * Drives one storage slot with two flags, isNeedOpen and isSendAnim. Init registers the slot as a
 * listener of the BoxController and calls NewBox, which loads the slot's record from DataManager
 * and resets the widgets and flags. Repeated UpdateInfo calls then count down to the opening time
 * and turn the slot to due, while Click chooses between opening the box and showing ScreenInfoBox.
 * Init has to come first, since loading a box and opening it both need the controller.
 */
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One box slot of the storage: empty, waiting with its countdown, or due. A tap opens a due box and otherwise
/// shows the box in full. It reports once, on the frame after its box became due.
/// </summary>
public sealed partial class LootBoxButton : Behaviour, IBox
{
    public Button openButton { get; private set; } = null!;
    public Image imageBack { get; private set; } = null!;
    public Image imageBox { get; private set; } = null!;
    public Node openTransform { get; private set; } = null!;
    public Node timerTransform { get; private set; } = null!;
    public Label sliderText { get; private set; } = null!;
    public Node messageTransform { get; private set; } = null!;
    public Node emptyTransform { get; private set; } = null!;

    public Color defaultBackColor = UiParts.Card;
    public Color openBackColor = UiParts.Teal;
    public AudioClip? buttonClickAudioClip;

    private BoxController? boxes;
    private BoxData? boxData;
    private DateTime oldDateTime;
    private TimeSpan timer;
    private bool isNeedOpen;
    /// <summary>
    /// True once the due report has been given, or when there is none to give, as for an empty
    /// slot.
    /// </summary>
    private bool isSendAnim;
    /// <summary>
    /// Whole seconds last written to sliderText; long.MinValue matches no real countdown, so the
    /// next UpdateInfo writes the text.
    /// </summary>
    private long shownSeconds = long.MinValue;

    /// <summary>The slot shown.</summary>
    public int idBox { get; private set; }

    /// <summary>A tap opens the box now: it is due, or the slot is empty.</summary>
    public bool IsNeedOpen => isNeedOpen;

    /// <summary>The slot holds a box, waiting or due.</summary>
    public bool HasBox => boxData is { typeBox: not TypeBoxEnum.None };

    private BoxController Boxes => Wiring.Required(boxes, this);

    /// <summary>Shows slot <paramref name="slotId"/> of <paramref name="boxController"/> and follows it until destroyed.</summary>
    public void Init(BoxController boxController, int slotId)
    {
        ArgumentNullException.ThrowIfNull(boxController);
        // Leaves the previous controller first, so a repeated Init does not stay registered with
        // the old one.
        boxes?.RemoveBoxListener(this);
        boxes = boxController;
        // Must be set before NewBox, which ignores an id other than idBox.
        idBox = slotId;
        boxController.AddBoxListener(this);
        NewBox(slotId);
        openButton.OnClick.RemoveAllListeners();
        openButton.OnClick.AddListener(Click);
    }

    public void NewBox(int id)
    {
        if (id != idBox || DataManager.Instance.GetInfoBox(idBox) is not { } slot)
        {
            return;
        }

        boxData = slot;
        openTransform.SetActive(false);
        imageBack.Color = defaultBackColor;
        shownSeconds = long.MinValue;
        if (slot.typeBox == TypeBoxEnum.None)
        {
            imageBox.Node.SetActive(false);
            timerTransform.SetActive(false);
            messageTransform.SetActive(true);
            emptyTransform.SetActive(true);
            isNeedOpen = true;
            // With both flags true, UpdateInfo returns false at once, so an empty slot neither
            // counts down nor reports.
            isSendAnim = true;
            openButton.Interactable = false;
            return;
        }

        oldDateTime = DateValue.ToDate(slot.timeOpen);
        imageBox.Sprite = Boxes.GetInfoBox(slot.typeBox) is { } info ? new Sprite(info.iconSprite) : null;
        imageBox.Node.SetActive(true);
        timerTransform.SetActive(true);
        messageTransform.SetActive(false);
        emptyTransform.SetActive(false);
        openButton.Interactable = true;
        isNeedOpen = false;
        isSendAnim = false;
    }

    /// <summary>
    /// Returns true for a single call per due box: the call that finds the time passed sets
    /// isNeedOpen and returns false, the next sets isSendAnim and returns true, and later ones
    /// return false until the flags are reset.
    /// </summary>
    public bool UpdateInfo()
    {
        if (isNeedOpen)
        {
            if (isSendAnim)
            {
                return false;
            }

            isSendAnim = true;
            return true;
        }

        timer = oldDateTime - Runtime.Clock.Now;
        long seconds = (long)timer.TotalSeconds;
        // The text is rebuilt only when the whole second changes: 59.8 and 59.1 seconds left both
        // truncate to 59.
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            sliderText.Text = StringParser.GetTimeString((float)timer.TotalSeconds);
        }

        if (timer < TimeSpan.Zero)
        {
            openTransform.SetActive(true);
            timerTransform.SetActive(false);
            imageBack.Color = openBackColor;
            isNeedOpen = true;
        }

        return false;
    }

    public void Open(int id)
    {
        if (id != idBox)
        {
            return;
        }

        // NewBox sets both flags itself when it finds the record, so these resets matter only when
        // it returns early.
        isNeedOpen = false;
        isSendAnim = false;
        NewBox(id);
    }

    protected override void OnDestroy()
    {
        if (Singleton<DeathGame>.IsAwake)
        {
            boxes?.RemoveBoxListener(this);
        }
    }

    private void Click()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        // An empty slot stops here; its isNeedOpen is true as well and would otherwise lead to
        // OpenBox.
        if (boxData is not { typeBox: not TypeBoxEnum.None } slot)
        {
            return;
        }

        if (isNeedOpen)
        {
            Boxes.OpenBox(slot.typeBox, slot.id);
            return;
        }

        GUIController screens = GUIController.Instance;
        ScreenInfoBox info = Wiring.Required(screens.FoundScreen<ScreenInfoBox>(), this, nameof(ScreenInfoBox));
        info.Init(idBox);
        screens.ShowScreen(info);
    }
}
