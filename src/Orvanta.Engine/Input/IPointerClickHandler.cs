namespace Orvanta.Engine;

/// <summary>A tap: the pointer pressed and released over the same handler.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
