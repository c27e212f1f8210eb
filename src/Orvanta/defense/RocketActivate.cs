using Orvanta.Engine;

namespace orvanta;

/// <summary>The entry of the rockets' target zone: a rocket that enters is listed for the gun to aim at.</summary>
public sealed class RocketActivate : Behaviour, ITriggerEnterHandler
{
    private const int TipRocket = 19;

    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.Node.GetInParent<RocketDefenseFly>() is not { } rocket || (rocket.Planet ?? Node.GetInParent<Planet3D>()) is not { } planet)
        {
            return;
        }

        planet.AddRocket(rocket);
        if (!DataManager.Instance.GetCurrentData.PlayerData.isFirstRocket)
        {
            Runtime.FindFirst<SituationalTipsController>()?.IdTutor = TipRocket;
            GUIController.Instance.FoundScreen<ScreenGame>()?.ShowTips();
        }
    }
}
