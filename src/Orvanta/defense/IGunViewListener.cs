namespace orvanta;

/// <summary>Told what the gun's screen and tab show: the unlimited-shot mark and the call to use full ammunition.</summary>
public interface IGunViewListener
{
    void OnUnlimitedShoot(bool isUnlimited) { }

    /// <summary>The ammunition is full.</summary>
    void OnAmmunitionFull() { }
}
