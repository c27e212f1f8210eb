using System.Numerics;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Samples;

/// <summary>
/// A random player fed into the host's frames: taps, drags and back presses over the whole canvas, with a share of
/// the taps aimed at the buttons a player could press now, so the play gets past the menu into runs. Every choice
/// comes from its own seed; after its last event it quits the game.
/// </summary>
internal sealed class MonkeyInput : IInputSource
{
    private const float BackShare = 0.06f;
    private const float DragShare = 0.12f;
    private const float ButtonShare = 0.55f;
    private const int MaxIdleFrames = 2;

    private static readonly Vector2 CanvasSize = new(Letterbox.CanvasWidth, Letterbox.CanvasHeight);

    private readonly Random random;
    private readonly Action onFrame;
    private readonly Queue<FrameInput> planned = new();
    private readonly List<Rect> buttons = [];
    private Runtime? runtime;
    private Vector2 pointer = CanvasSize / 2f;
    private Vector2 planEnd = CanvasSize / 2f;

    /// <param name="onFrame">Told as each frame begins, before its input is read.</param>
    public MonkeyInput(MonkeyOptions options, Action onFrame)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(onFrame);
        Options = options;
        this.onFrame = onFrame;
        random = new Random(options.Seed);
    }

    public MonkeyOptions Options { get; }

    public int EventsPlayed { get; private set; }

    public int Frames { get; private set; }

    public int ButtonTaps { get; private set; }

    public int FreeTaps { get; private set; }

    public int Drags { get; private set; }

    public int BackPresses { get; private set; }

    public bool Finished => EventsPlayed >= Options.Events && planned.Count == 0;

    /// <summary>The runtime of the window now open; a new window of the same play attaches its own.</summary>
    public void Attach(Runtime windowRuntime)
    {
        ArgumentNullException.ThrowIfNull(windowRuntime);
        runtime = windowRuntime;
        planned.Clear();
    }

    public FrameInput Read()
    {
        Runtime attached = runtime ?? throw new InvalidOperationException("No runtime is attached to the random player.");
        onFrame();
        Frames++;
        if (planned.Count == 0)
        {
            if (EventsPlayed >= Options.Events)
            {
                attached.Platform.Quit();
                return new FrameInput(pointer);
            }

            PlanNext(attached);
        }

        FrameInput input = planned.Dequeue();
        pointer = input.Pointer;
        return input;
    }

    public override string ToString() =>
        $"seed {Options.Seed}, event {EventsPlayed} of {Options.Events}, frame {Frames}, scene '{runtime?.Scenes.ActiveScene.Name}'";

    private void PlanNext(Runtime attached)
    {
        EventsPlayed++;
        float roll = random.NextSingle();
        if (roll < BackShare)
        {
            BackPresses++;
            Plan(new FrameInput(planEnd, Back: true));
        }
        else if (roll < BackShare + DragShare)
        {
            Drags++;
            PlanDrag(RandomPoint(), RandomPoint(), random.Next(2, 7));
        }
        else if (roll < BackShare + DragShare + ButtonShare && PressableButton(attached) is { } button)
        {
            ButtonTaps++;
            PlanTap(button.Center + ((random.NextSingle() - 0.5f) * 0.6f * button.Size));
        }
        else
        {
            FreeTaps++;
            PlanTap(RandomPoint());
        }

        for (int idle = random.Next(MaxIdleFrames + 1); idle > 0; idle--)
        {
            Plan(new FrameInput(planEnd));
        }
    }

    private void PlanTap(Vector2 point)
    {
        Plan(new FrameInput(point, PointerPressed: true, PointerHeld: true));
        Plan(new FrameInput(point, PointerReleased: true));
    }

    private void PlanDrag(Vector2 from, Vector2 to, int steps)
    {
        Plan(new FrameInput(from, PointerPressed: true, PointerHeld: true));
        for (int step = 1; step < steps; step++)
        {
            Plan(new FrameInput(Vector2.Lerp(from, to, (float)step / steps), PointerHeld: true));
        }

        Plan(new FrameInput(to, PointerReleased: true));
    }

    private void Plan(FrameInput input)
    {
        planned.Enqueue(input);
        planEnd = input.Pointer;
    }

    private Vector2 RandomPoint() => new(random.NextSingle() * CanvasSize.X, random.NextSingle() * CanvasSize.Y);

    // A button counts when a tap on its middle would reach it: interactable and not under another graphic.
    private Rect? PressableButton(Runtime attached)
    {
        buttons.Clear();
        foreach (Button button in attached.Active<Button>())
        {
            if (!button.IsInteractable || button.Node.Get<RectNode>() is not { } node)
            {
                continue;
            }

            Rect rect = node.ScreenRect;
            if (attached.Input.HitTest(rect.Center)?.GetInParent<Button>() == button)
            {
                buttons.Add(rect);
            }
        }

        return buttons.Count == 0 ? null : buttons[random.Next(buttons.Count)];
    }
}
