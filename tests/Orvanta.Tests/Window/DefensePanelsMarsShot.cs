/*
 * Ties the Mars panels scene to a type xUnit can inject.
 */
using Orvanta.Samples;

namespace Orvanta.Tests.Window;

public sealed class DefensePanelsMarsShot() : PanelShot(DefensePanelsSample.MarsName);
