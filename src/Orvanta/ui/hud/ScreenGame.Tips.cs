/*
 * Picks the tip for the current tutorial step and decides what follows it. The first three steps
 * chain through callbacks, the last handing over to the top bar, while the satellite, rocket and
 * Mars steps call the data manager from theirs.
 */
using Orvanta.Engine;

namespace orvanta;

/// <summary>The game screen's tips: the first start's first three steps, the first satellite and rocket, and the first visit to Mars.</summary>
public sealed partial class ScreenGame
{
    /// <summary>The scene's tips; set by the game root.</summary>
    public SituationalTipsController? Tips { get; set; }

    /// <summary>The planet whose first satellite or rocket a tip lights; set by the game root.</summary>
    public PlanetController? Planets { get; set; }

    public override void ShowTips()
    {
        SituationalTipsController tips = Wiring.Required(Tips, this);
        // With no record for this screen nothing is shown and the step stays as it is.
        if (FindTip(tips) is not { } record)
        {
            return;
        }

        DataManager data = DataManager.Instance;
        switch (record.IdSituationalTip)
        {
            case TutorStep.FirstStart:
                tips.ShowTip(record, () => tips.ShowTip(TutorStep.Figures, TipPlace.Game), null);
                break;
            case TutorStep.Figures:
                tips.ShowTip(record, null, () => tips.ShowTip(TutorStep.EventsTab, TipPlace.Game));
                break;
            case TutorStep.EventsTab:
                tips.ShowTip(record, null, () => tips.ShowTip(TutorStep.Goal, TipPlace.TopBar));
                break;
            // The guard needs a Planet3D with at least one satellite; otherwise no case matches
            // and no tip appears.
            case TutorStep.Satellite when WorldPlanet()?.SatelliteList is { Count: > 0 } satellites:
                SatelliteObject satellite = satellites[0];
                // The mask target is set before ShowTip gets the record, and the lambda reads the
                // position anew at each call.
                record.maskTargetRectTransform = tips.FollowWithTutorImage(() => satellite.CraftPosition);
                tips.ShowTip(record, null, data.StartFirstSatellite);
                break;
            case TutorStep.Rocket when WorldPlanet()?.RocketList is { Count: > 0 } rockets:
                Node rocket = rockets[0].Node;
                record.maskTargetRectTransform = tips.FollowWithTutorImage(() => rocket.Position);
                tips.ShowTip(record, null, data.StartFirstRocket);
                break;
            case TutorStep.Mars:
                tips.ShowTip(record, null, () =>
                {
                    // The step moves to Colonies before ShowTips runs again, as the second pass
                    // would otherwise still be on the Mars step.
                    tips.IdTutor = TutorStep.Colonies;
                    data.StartFirstMars();
                    ShowTips();
                });
                break;
            case TutorStep.Colonies:
                tips.ShowTip(record, null, tips.EndTutorial);
                break;
        }
    }

    /// <summary>
    /// Gives null both when no controller is set and when its planet is of another type, which
    /// makes the satellite and rocket guards fail.
    /// </summary>
    private Planet3D? WorldPlanet() => Planets?.Planet as Planet3D;
}
