namespace orvanta;

/// <summary>The game's identifiers in the app stores, which the rate-us window's store page is made from.</summary>
public sealed class RateUsData
{
    public string iosId = string.Empty;
    public string _androidBundle = "com.orvanta.game";
    public string e_Mail = string.Empty;

    public string GetIosId => iosId;

    public string GetAndroidBunlde => _androidBundle;

    public string GetEmail => e_Mail;
}
