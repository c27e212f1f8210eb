/*
 * Receives the press itself, before any release or tap is known.
 */
namespace Orvanta.Engine;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
