namespace orvanta;

public interface IGunInfoListener
{
    /// <summary>The remaining seconds of the current regeneration interval and the interval's length.</summary>
    void OnBulletTimer(float timer, float totalTime);

    /// <summary>The gun or ammunition level changed.</summary>
    void OnUpgrade();
}
