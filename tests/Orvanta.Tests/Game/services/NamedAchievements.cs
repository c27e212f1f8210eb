/*
 * Resolves achievement names to platform identifiers from a fixed list given at construction, so
 * reports can be tested without the game's own tracker.
 */
using System.Diagnostics.CodeAnalysis;
using orvanta;

namespace Orvanta.Tests.Game.Services;

/// <summary>A tracker that knows a few achievements by name, each with its platform identifier.</summary>
internal sealed class NamedAchievements(params (string Name, string Id)[] known) : IAchievementsController
{
    public bool TryGetAchievement(string achievementId, [NotNullWhen(true)] out IAchievement? achievement)
    {
        // The search compares names exactly, case included, and the first match wins. An unknown
        // name gives false and a null achievement.
        foreach ((string name, string id) in known)
        {
            if (name == achievementId)
            {
                achievement = new Identifiers(id);
                return true;
            }
        }

        achievement = null;
        return false;
    }

    private sealed record Identifiers(string GooglePlayServiceId) : IAchievement
    {
        public string GameCenterId => string.Empty;
    }
}
