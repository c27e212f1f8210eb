/*
 * Counts the pointer clicks that reach its node, so that tests can tell whether a tap got there.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

internal sealed class ClickCounter : Behaviour, IPointerClickHandler
{
    public int Clicks { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => Clicks++;
}
