/*
 * Receives the release of a press that began over it, wherever the pointer ends up.
 */
namespace Orvanta.Engine;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
