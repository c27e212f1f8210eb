using Orvanta.Engine;

namespace orvanta;

/// <summary>The tips' canvas, over every screen and the loading overlay and under the adverts, with the tips screen on it.</summary>
public static class TipsLayout
{
    public const int SortOrder = 120;

    /// <summary>Gives <paramref name="tips"/> its canvas, its tip template and the records the screens show.</summary>
    public static void Build(Runtime runtime, SituationalTipsController tips, GUIController screens)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(tips);
        ArgumentNullException.ThrowIfNull(screens);
        Node canvas = runtime.CreateNode("Tips canvas");
        canvas.Add<Canvas>().SortOrder = SortOrder;
        RectNode.Of(canvas).Stretch();
        runtime.Instantiate(ScreenTips.Template(), canvas);
        tips.canvasTransform = canvas;
        tips.tipPrefab = SituationalTip.Template();
        tips.screenManager = screens;
        screens.tipsConfig = TipsConfigLoader.Load(runtime.Resources, runtime.Log);
        screens.TipsController = tips;
    }
}
