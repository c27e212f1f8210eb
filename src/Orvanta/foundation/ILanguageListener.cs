/*
 * Lets objects such as GUILocalizationTool redo their texts when the language changes.
 */
namespace orvanta;

public interface ILanguageListener
{
    void OnLanguageChange(TypeLanguageEnum newLanguage);
}
