namespace orvanta;

/// <summary>Stored in the save file by number.</summary>
public enum TypeLanguageEnum
{
    English = 0,
    Russian = 1,
    German = 2,
    Spanish = 3,
    Portuguese = 4,
    French = 5,
}
