using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One defense kind's row on the defense information screen: its icon and one bar per part, the parts before the
/// current one full, the current one filling. A tap selects the kind. The last kind's row is a narrow icon alone.
/// </summary>
public sealed partial class PartDefenseInfo : Behaviour
{
    /// <summary>The width of the last kind's row, which has no part bars.</summary>
    public const float EndWidth = 58f;

    public Button? selectStateButton;
    public Image? iconImage;
    public Color completedColor = Color.White;
    public Color nonCompletedColor = Color.Black;
    public PartDefenseSlider[] partDefenseSliders = [];
    public AudioClip? buttonClickAudioClip;

    private StateDefenseEnum currentState;
    private bool isCompleted;
    private Action<StateDefenseEnum>? selectAction;

    public StateDefenseEnum CurrentState => currentState;

    public bool IsCompleted => isCompleted;

    /// <summary>
    /// Shows the kind with <paramref name="count"/> part bars, those before <paramref name="indexCurrentPart"/> full;
    /// the last kind's row (<paramref name="isEnd"/>) takes the narrow width and no bars. A tap calls <paramref name="selectAction"/>.
    /// </summary>
    public void Init(StateDefenseEnum stateDefense, string? iconSprite, int count, int indexCurrentPart, bool isCompleted, bool isEnd, Action<StateDefenseEnum>? selectAction)
    {
        this.isCompleted = isCompleted;
        currentState = stateDefense;
        this.selectAction = selectAction;
        if (iconImage is not null)
        {
            iconImage.Node.SetActive(!string.IsNullOrEmpty(iconSprite));
            if (!string.IsNullOrEmpty(iconSprite))
            {
                iconImage.Sprite = new Sprite(iconSprite);
            }
        }

        if (selectStateButton is not null)
        {
            selectStateButton.OnClick.RemoveAllListeners();
            selectStateButton.OnClick.AddListener(Select);
        }

        foreach (PartDefenseSlider bar in partDefenseSliders)
        {
            bar.completedColor = completedColor;
            bar.nonCompletedColor = nonCompletedColor;
        }

        if (isEnd)
        {
            Node.Get<LayoutElement>()?.PreferredWidth = EndWidth;
            count = 0;
        }

        for (int i = 0; i < partDefenseSliders.Length; i++)
        {
            PartDefenseSlider bar = partDefenseSliders[i];
            bar.Display(i < count);
            if (i < count)
            {
                bar.EnableImagePart(count > 1 && i != 0, count > 1 && i != count - 1);
                bar.SetCompleted(i < indexCurrentPart, i <= indexCurrentPart, i < indexCurrentPart ? 1f : 0f);
            }
        }
    }

    /// <summary>The current part fills to <paramref name="value"/>; its end mark completes only once the value reaches 1.</summary>
    public void UpdateValue(int indexCurrentPart, float value)
    {
        for (int i = 0; i < partDefenseSliders.Length; i++)
        {
            PartDefenseSlider bar = partDefenseSliders[i];
            if (bar.IsActive)
            {
                bar.SetCompleted(i < indexCurrentPart, i <= indexCurrentPart, i < indexCurrentPart ? 1f : 0f);
            }
        }

        if (indexCurrentPart >= 0 && indexCurrentPart < partDefenseSliders.Length)
        {
            partDefenseSliders[indexCurrentPart].SetCompleted(value >= 1f, true, value);
        }
    }

    public void UpdateCompleted() => isCompleted = true;

    private void Select()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        selectAction?.Invoke(currentState);
    }
}
