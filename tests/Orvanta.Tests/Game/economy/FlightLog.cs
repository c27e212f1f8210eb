using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Economy;

/// <summary>Counters at fixed screen points that keep the flights asked of them instead of flying icons.</summary>
internal sealed class FlightLog : IRewardFlight
{
    public static readonly Vector3 MoneyCounter = new(200f, 60f, 0f);
    public static readonly Vector3 CrystalCounter = new(460f, 60f, 0f);

    public List<(Vector3 Start, Vector3 End, Template Icon)> Flights { get; } = [];

    public Vector3 GetPosMoney() => MoneyCounter;

    public Vector3 GetPosHardMoney() => CrystalCounter;

    public void PlayAnimation(Vector3 startPosition, Vector3 endPosition, Template icon) => Flights.Add((startPosition, endPosition, icon));
}
