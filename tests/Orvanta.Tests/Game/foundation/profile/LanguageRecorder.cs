/*
 * Keeps the announced languages in arrival order, repeats included, so tests can compare them.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Profile;

internal sealed class LanguageRecorder : ILanguageListener
{
    public List<TypeLanguageEnum> Calls { get; } = [];

    public void OnLanguageChange(TypeLanguageEnum newLanguage) => Calls.Add(newLanguage);
}
