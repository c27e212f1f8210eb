using Orvanta.Engine;

namespace orvanta;

/// <summary>Ties a planet's model to the camera that shows it; no code reads it.</summary>
public sealed class ObjCamera : Behaviour
{
    public Node? model;
    public Camera? camera;
    public NamePlanet NamePlanet;
}
