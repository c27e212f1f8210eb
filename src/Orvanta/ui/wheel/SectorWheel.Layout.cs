using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>A sector's widgets: a node the size of the disc turned to the sector's angle, its contents near the rim.</summary>
public sealed partial class SectorWheel
{
    public const float IconSize = 130f;
    public const float CurrencySize = 70f;

    private static readonly Color Highlight = Gold.WithAlpha(0.5f);

    /// <summary>A sector view on <paramref name="disc"/>, turned <paramref name="degrees"/> counter-clockwise from the top.</summary>
    public static SectorWheel Create(Node disc, string name, float diameter, float degrees)
    {
        ArgumentNullException.ThrowIfNull(disc);
        Node node = CentredBox(disc, name, 0f, 0f, diameter, diameter);
        node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        SectorWheel sector = node.Add<SectorWheel>();
        sector.Build(diameter);
        return sector;
    }

    private void Build(float diameter)
    {
        float middle = diameter / 2f;
        backSelectImage = Panel(Node, "Highlight", middle - 70f, 30f, 140f, 210f, Highlight);
        backSelectImage.RaycastTarget = false;
        iconImage = Panel(Node, "Icon", middle - (IconSize / 2f), 70f, IconSize, IconSize, Color.White);
        iconImage.RaycastTarget = false;
        valueText = Text(Node, "Value", middle - 100f, 50f, 200f, 70f, BodySize, bold: true, colour: Ink);
        iconSecondImage = Panel(Node, "Currency", middle - (CurrencySize / 2f), 130f, CurrencySize, CurrencySize, Color.White);
        iconSecondImage.RaycastTarget = false;
    }
}
