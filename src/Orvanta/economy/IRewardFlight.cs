using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Where paid money and crystals are counted on screen, and the flight of their icons there.</summary>
public interface IRewardFlight
{
    /// <summary>The screen point of the money counter.</summary>
    Vector3 GetPosMoney();

    /// <summary>The screen point of the crystal counter.</summary>
    Vector3 GetPosHardMoney();

    /// <summary>Flies one pooled copy of <paramref name="icon"/> between two screen points.</summary>
    void PlayAnimation(Vector3 startPosition, Vector3 endPosition, Template icon);
}
