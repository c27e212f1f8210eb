using orvanta;

namespace Orvanta.Tests.Game.Events;

/// <summary>Keeps the first text of every news message the model sends, in order.</summary>
internal sealed class NewsRecorder(List<string> posted) : INewsListener
{
    public void SetNewMessage(NewsMessage message, bool isNew) => posted.Add(message.partOne);
}
