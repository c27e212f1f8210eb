using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The tips' own screen: its tutor image stands in as the highlight of an object of the 3D world.</summary>
public sealed class ScreenTips : GUIScreen
{
    public const float TutorSide = 220f;

    public Image TutorImage { get; private set; } = null!;

    public static Template Template() => new(nameof(ScreenTips), node => node.Add<ScreenTips>());

    /// <summary>Centres the tutor image on <paramref name="screenPoint"/>.</summary>
    public void PlaceTutorImage(Vector2 screenPoint)
    {
        RectNode rect = TutorImage.RectNode;
        Vector2 local = rect.ParentRectNode?.FromScreen(screenPoint) ?? screenPoint;
        rect.AnchoredPosition = local;
    }

    protected override void Awake()
    {
        Fill(Node);
        TutorImage = Panel(Node, "Tutor image", 0f, 0f, TutorSide, TutorSide, new Color(0f, 0f, 0f, 0f));
        TutorImage.RaycastTarget = false;
        TutorImage.RectNode.Pivot = new Vector2(0.5f, 0.5f);
    }
}
