using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene as it ships, on Earth's first level, with the four box slots in a strip: a due Gold box, a waiting
/// Silver box, an empty slot and a waiting Platinum box. The reward scene then opens the Gold box.
/// </summary>
internal class LootBoxSample : EarthRunSample
{
    public const string Name = "loot-box-sample";
    public const string RewardName = "loot-box-reward-sample";

    public const int SlotCount = 4;
    public const float StripTop = 470f;
    public const float PlaceWidth = 260f;

    /// <summary>The box held in each slot, and its seconds left (none for the empty one).</summary>
    public static readonly (TypeBoxEnum Kind, double SecondsLeft)[] Contents =
    [
        (TypeBoxEnum.Gold, -60),
        (TypeBoxEnum.Silver, 5_025),
        (TypeBoxEnum.None, 0),
        (TypeBoxEnum.Platinum, 20_000),
    ];

    protected virtual bool OpensDueBox => false;

    /// <summary>The left edge of slot <paramref name="id"/>'s place on the canvas.</summary>
    public static float PlaceLeft(int id) => ((1080f - (SlotCount * PlaceWidth)) / 2f) + (id * PlaceWidth);

    public static void Build(Runtime runtime) => BuildScene<LootBoxSample>(runtime, "Loot boxes");

    protected override IEnumerator<Wait> Play()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        DataManager data = DataManager.Instance;
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);

        // The strip lies where the top bar's wheel entry slides in, so the entry is put away.
        GUIController.Instance.FoundScreen<ScreenTopBar>()!.viewerLucky.videoRewardTransform!.SetActive(false);
        DateTime now = Runtime.Clock.Now;
        BoxController boxes = DeathGame.Instance.BoxController;
        Node strip = Runtime.CreateNode("Slots", GUIController.Instance.FoundScreen<ScreenGame>()!.Node);
        RectNode.Of(strip).Stretch();
        List<LootBoxButton> slots = [];
        for (int id = 0; id < SlotCount; id++)
        {
            (TypeBoxEnum kind, double secondsLeft) = Contents[id];
            data.RemoveBox(id);
            if (kind != TypeBoxEnum.None)
            {
                data.GetInfoBox(id)!.UpdateBox(kind, DateValue.ToLong(now.AddSeconds(secondsLeft)), boxes.GetInfoBox(kind)!.openSecond);
            }

            Node place = UiPlace(strip, id);
            LootBoxButton button = Runtime.Instantiate(LootBoxButton.Template(), place).Get<LootBoxButton>()!;
            button.Init(boxes, id);
            slots.Add(button);
        }

        if (OpensDueBox)
        {
            yield return Wait.Frame;
            slots[0].openButton.OnClick.Invoke();
        }
    }

    private static void Place(Node node, float x, float y, float width, float height)
    {
        RectNode rect = RectNode.Of(node);
        rect.AnchorMin = System.Numerics.Vector2.Zero;
        rect.AnchorMax = System.Numerics.Vector2.Zero;
        rect.Pivot = System.Numerics.Vector2.Zero;
        rect.AnchoredPosition = new System.Numerics.Vector2(x, y);
        rect.SizeDelta = new System.Numerics.Vector2(width, height);
    }

    private Node UiPlace(Node strip, int id)
    {
        Node place = Runtime.CreateNode($"Slot{id}", strip);
        Place(place, PlaceLeft(id), StripTop, PlaceWidth, LootBoxButton.Height + 40f);
        return place;
    }
}
