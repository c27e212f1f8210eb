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

    private Func<Vector3>? worldPoint;

    /// <summary>Keeps the tutor image centred on a world point as the main camera sees it, until pointed elsewhere.</summary>
    public void FollowWorldPoint(Func<Vector3> point)
    {
        ArgumentNullException.ThrowIfNull(point);
        worldPoint = point;
        Place();
    }

    protected override void Awake()
    {
        Fill(Node);
        TutorImage = Panel(Node, "Tutor image", 0f, 0f, TutorSide, TutorSide, new Color(0f, 0f, 0f, 0f));
        TutorImage.RaycastTarget = false;
        TutorImage.RectNode.Pivot = new Vector2(0.5f, 0.5f);
    }

    // A tip may wait its turn while the object moves on, so the image goes with it until the tip holds time.
    protected override void Update() => Place();

    private void Place()
    {
        if (worldPoint is null || Camera.Main(Runtime) is not { } camera)
        {
            return;
        }

        Vector3 point = camera.WorldToScreen(worldPoint());
        RectNode rect = TutorImage.RectNode;
        Vector2 screen = new(point.X, point.Y);
        rect.AnchoredPosition = rect.ParentRectNode?.FromScreen(screen) ?? screen;
    }
}
