/*
 * Ties the Earth panels scene to a type xUnit can inject.
 */
using Orvanta.Samples;

namespace Orvanta.Tests.Window;

public sealed class DefensePanelsEarthShot() : PanelShot(DefensePanelsSample.EarthName);
