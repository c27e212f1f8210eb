/*
 * Copies each frame's input into polled properties and turns presses and releases into handler
 * calls. Route drives it: Press hit-tests the point, remembers the up and click handlers and calls
 * the down handler, and Release consumes what was remembered. Calls reach only active, enabled
 * Behaviours and go through Deliver, which logs what a handler throws.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// This frame's input for polling, and the routing of presses, releases and taps to the topmost handler
/// that the hit testers find under the pointer (searching up from the hit node).
/// </summary>
public sealed class InputState
{
    private readonly List<(IHitTester Tester, int Layer)> testers = [];
    private readonly ILog log;
    private IPointerUpHandler? pressedUp;
    private IPointerClickHandler? pressedClick;

    internal InputState(ILog log)
    {
        this.log = log;
    }

    public Vector2 PointerPosition { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The back key went down this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Adds a tester; lower layers are asked first (<see cref="HitLayer"/>), equal layers in the order added.</summary>
    public void AddHitTester(IHitTester tester, int layer = HitLayer.Ui)
    {
        ArgumentNullException.ThrowIfNull(tester);
        // Inserts after the last entry whose layer is not higher, which keeps the list sorted:
        // with layers 0 and 100, another 0 goes to index 1. With no such entry, -1 + 1 puts the
        // tester first.
        int index = testers.FindLastIndex(entry => entry.Layer <= layer) + 1;
        testers.Insert(index, (tester, layer));
    }

    public void RemoveHitTester(IHitTester tester) => testers.RemoveAll(entry => entry.Tester == tester);

    public Node? HitTest(Vector2 screenPoint)
    {
        foreach ((IHitTester tester, _) in testers)
        {
            Node? hit = tester.HitTest(screenPoint);
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    internal void Route(in FrameInput input)
    {
        PointerPosition = input.Pointer;
        PointerPressed = input.PointerPressed;
        PointerReleased = input.PointerReleased;
        PointerHeld = input.PointerHeld;
        BackPressed = input.Back;

        // Press runs before release, so a tap that starts and ends within one frame still gets
        // down, up and click.
        if (input.PointerPressed)
        {
            Press(input.Pointer);
        }

        if (input.PointerReleased)
        {
            Release(input.Pointer);
        }
    }

    private static bool IsLive(object? handler) => handler is Behaviour { IsActiveAndEnabled: true };

    private void Press(Vector2 point)
    {
        Node? hit = HitTest(point);
        // Each handler kind is searched for separately, so the three may sit on different
        // ancestors; a press over nothing sets both fields to null.
        pressedUp = hit?.GetInParent<IPointerUpHandler>();
        pressedClick = hit?.GetInParent<IPointerClickHandler>();
        IPointerDownHandler? down = hit?.GetInParent<IPointerDownHandler>();
        if (IsLive(down))
        {
            Deliver(point, down!, static (handler, pointer) => ((IPointerDownHandler)handler).OnPointerDown(pointer));
        }
    }

    private void Release(Vector2 point)
    {
        IPointerUpHandler? up = pressedUp;
        IPointerClickHandler? click = pressedClick;
        // Cleared before any call, so one press yields at most one up and one click.
        pressedUp = null;
        pressedClick = null;
        if (IsLive(up))
        {
            Deliver(point, up!, static (handler, pointer) => ((IPointerUpHandler)handler).OnPointerUp(pointer));
        }

        // Checked after the up handler has run, since that call may have disabled the click's
        // target.
        if (IsLive(click) && HitTest(point)?.GetInParent<IPointerClickHandler>() == click)
        {
            Deliver(point, click!, static (handler, pointer) => ((IPointerClickHandler)handler).OnPointerClick(pointer));
        }
    }

    /// <summary>
    /// Callers check IsLive first, which makes the cast to Behaviour valid.
    /// </summary>
    private void Deliver(Vector2 point, object handler, Action<object, PointerEvent> call)
    {
        try
        {
            call(handler, new PointerEvent(point, ((Behaviour)handler).Node));
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }
}
