namespace orvanta;

/// <summary>Takes the news that the run's model sends to the ticker.</summary>
public interface INewsListener
{
    /// <summary>Offers a message; <paramref name="isNew"/> starts the ticker when the message is kept.</summary>
    void SetNewMessage(NewsMessage message, bool isNew);
}
