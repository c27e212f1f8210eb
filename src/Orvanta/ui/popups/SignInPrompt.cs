using Localization;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The local game services' own sign-in prompt: a card over everything, naming the account, with a sign-in and a
/// decline button. It stays until the player answers; every request made while it is open gets that one answer.
/// </summary>
public sealed class SignInPrompt : Behaviour
{
    public const string TitleKey = "GameServices_SignIn_Title";
    public const string MessageKey = "GameServices_SignIn_Message";
    public const string AcceptKey = "GameServices_SignIn_Accept";
    public const string DeclineKey = "GameServices_SignIn_Decline";

    public const float ButtonWidth = 330f;
    public const float ButtonHeight = 130f;

    public static readonly Rect Card = new(120f, 640f, 840f, 640f);
    public static readonly Rect AcceptRect = new(Card.Width - 60f - ButtonWidth, 450f, ButtonWidth, ButtonHeight);
    public static readonly Rect DeclineRect = new(60f, 450f, ButtonWidth, ButtonHeight);
    public static readonly Color CardColour = Slate;

    private Action<bool>? answers;

    public Label titleText { get; private set; } = null!;

    public Label messageText { get; private set; } = null!;

    public Button acceptButton { get; private set; } = null!;

    public Button declineButton { get; private set; } = null!;

    public bool IsOpen => answers is not null;

    /// <summary>Opens the prompt for <paramref name="accountName"/>; <paramref name="answer"/> gets true when the player signs in.</summary>
    public void Ask(string accountName, Action<bool> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        answers += answer;
        DLocalizationManager texts = DLocalizationManager.Instance;
        titleText.Text = texts.GetLocalText(TitleKey);
        messageText.Text = texts.GetLocalFormat(MessageKey, accountName);
        acceptButton.CaptionText().Text = texts.GetLocalText(AcceptKey);
        declineButton.CaptionText().Text = texts.GetLocalText(DeclineKey);
        Node.SetActive(true);
    }

    protected override void Awake()
    {
        Fill(Node, Shade);
        Node card = PopupCard(Node, "Card", Card, CardColour);
        titleText = Text(card, "Title", 40f, 40f, Card.Width - 80f, 100f, TitleSize, bold: true, colour: Amber);
        messageText = Text(card, "Message", 60f, 160f, Card.Width - 120f, 260f, BodySize, wrap: true);
        acceptButton = RaisedButton(card, "Accept", AcceptRect, Teal);
        declineButton = RaisedButton(card, "Decline", DeclineRect, Night);
        acceptButton.OnClick.AddListener(() => Answer(true));
        declineButton.OnClick.AddListener(() => Answer(false));
        Node.SetActive(false);
    }

    private void Answer(bool accepted)
    {
        Action<bool>? waiting = answers;
        answers = null;
        Node.SetActive(false);
        waiting?.Invoke(accepted);
    }
}
