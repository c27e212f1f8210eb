/*
 * Chooses which of PolicyView's two windows Init fills; another value keeps the current one.
 */
namespace PolicyPopup;

public enum PolicyViewOrientation
{
    Landscape = 0,
    Portrait = 1,
}
