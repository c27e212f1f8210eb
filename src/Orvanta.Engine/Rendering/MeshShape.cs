namespace Orvanta.Engine;

/// <summary>The built-in meshes, each about one unit across and centred on its node.</summary>
public enum MeshShape
{
    /// <summary>A UV sphere of radius 0.5; u is the longitude over 360 degrees, v the latitude from north to south.</summary>
    Sphere,

    /// <summary>A cube of side 1; every face maps the whole texture.</summary>
    Cube,

    /// <summary>A closed cylinder of height 1 and radius 0.5 along Y.</summary>
    Cylinder,

    /// <summary>A closed cone of height 1 and base radius 0.5, tip up.</summary>
    Cone,

    /// <summary>A 1 x 1 square in the XY plane facing +Z.</summary>
    Quad,
}
