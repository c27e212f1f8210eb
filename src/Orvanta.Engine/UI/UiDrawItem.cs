namespace Orvanta.Engine;

/// <summary>One graphic to draw, and the screen rect it is clipped to (null: not clipped).</summary>
public readonly record struct UiDrawItem(Graphic Graphic, Rect? Clip);
