using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.UI.Menu;

public sealed class PanelNewsMessageTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly PanelNewsMessage line;

    public PanelNewsMessageTests()
    {
        SingletonRuntime.Current = host.Runtime;
        Node node = host.Runtime.CreateNode("line");
        line = node.Add<PanelNewsMessage>();
        line.messageText = node.Add<Label>();
    }

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    [Fact]
    public void TypingRevealsTheTextLetterByLetterUntilItIsWhole()
    {
        line.StartPrintText("Choose");
        host.RunSeconds(0.06);

        Assert.InRange(line.Text.Length, 1, 5);
        Assert.StartsWith(line.Text, "Choose", StringComparison.Ordinal);
        host.RunSeconds(1);
        Assert.Equal("Choose", line.Text);
    }

    [Fact]
    public void SetTextShowsAtOnceAndStopsATypingInProgress()
    {
        line.StartPrintText("A long hint that takes a while to type");
        host.RunSeconds(0.1);

        line.SetText("Loading...");
        host.RunSeconds(2);

        Assert.Equal("Loading...", line.Text);
    }

    [Fact]
    public void ALineHiddenWhileTypingComesBackWhole()
    {
        line.StartPrintText("Choose the difficulty");
        host.RunSeconds(0.1);

        line.Node.SetActive(false);
        line.Node.SetActive(true);

        Assert.Equal("Choose the difficulty", line.Text);
    }
}
