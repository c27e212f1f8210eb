using Orvanta.Engine;

namespace orvanta;

/// <summary>Holds the next news line for the ticker.</summary>
public sealed partial class NewsController : Behaviour, INewsListener
{
    /// <summary>Starts the news ticker.</summary>
    public Action? NewMessageAction;

    /// <summary>The message waiting for the ticker, if any.</summary>
    public NewsMessage? PendingMessage { get; private set; }

    /// <summary>Keeps the message unless one of an equal or higher kind already waits; a kept new message starts the ticker.</summary>
    public void SetNewMessage(NewsMessage message, bool isNew)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (PendingMessage is not null && PendingMessage.typeNews >= message.typeNews)
        {
            return;
        }

        PendingMessage = message;
        if (isNew)
        {
            NewMessageAction?.Invoke();
        }
    }
}
