/*
 * Adds nothing to RecordingScreen but a type of its own, which lets tests tell lookup by exact
 * type from lookup by base type.
 */
namespace Orvanta.Tests.Game.Ui;

internal sealed class DerivedScreen : RecordingScreen
{
}
