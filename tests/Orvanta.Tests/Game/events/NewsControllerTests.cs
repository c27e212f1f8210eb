using orvanta;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Events;

public sealed class NewsControllerTests : RunRecordFixture
{
    [Theory]
    [InlineData(TypeNewsEnum.Default, TypeNewsEnum.Event, true)]
    [InlineData(TypeNewsEnum.Event, TypeNewsEnum.Event, false)]
    [InlineData(TypeNewsEnum.ShootMode, TypeNewsEnum.Event, false)]
    [InlineData(TypeNewsEnum.Update, TypeNewsEnum.ShootMode, true)]
    public void AWaitingMessageOfEqualOrHigherKindIsKept(TypeNewsEnum waiting, TypeNewsEnum incoming, bool replaced)
    {
        NewsController news = Host.Runtime.CreateNode("news").Add<NewsController>();
        int fired = 0;
        news.NewMessageAction = () => fired++;
        news.SetNewMessage(new NewsMessage { typeNews = waiting }, false);
        var message = new NewsMessage { typeNews = incoming };

        news.SetNewMessage(message, true);

        Assert.Equal(replaced, ReferenceEquals(message, news.PendingMessage));
        Assert.Equal(replaced ? 1 : 0, fired);
    }

    [Fact]
    public void ASourceWithoutFirstPartGivesAnEmptyDefaultMessage()
    {
        NewsMessage message = new NewsInfo { TypeNews = TypeNewsEnum.Update }.GenerateMessage();
        Assert.Equal((TypeNewsEnum.Default, string.Empty), (message.typeNews, message.partOne));
    }
}
