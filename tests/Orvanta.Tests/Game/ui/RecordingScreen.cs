using orvanta;

namespace Orvanta.Tests.Game.Ui;

/// <summary>A screen that writes what it is told into a shared log, tagged with its name.</summary>
internal class RecordingScreen : GUIScreen
{
    public List<string> Calls { get; set; } = [];

    public string Label { get; set; } = "";

    public override void OnShow() => Calls.Add(Label + " show");

    public override void OnHide() => Calls.Add(Label + " hide");

    public override void EndEffect() => Calls.Add(Label + " end");

    public override void BackButton() => Calls.Add(Label + " back");
}
