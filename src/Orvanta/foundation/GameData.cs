namespace orvanta;

/// <summary>The whole saved profile, the root of the save file.</summary>
public sealed class GameData
{
    public string Version = "1.0";
    public float SoundValue = 1f;
    public float MusicValue = 1f;
    public float VibrationValue = 1f;
    public PlayerData PlayerData = new();
    public VardeluneData VardeluneData = new();
    public TypeLanguageEnum TypeLanguage = TypeLanguageEnum.English;
}
