namespace orvanta;

/// <summary>The top bar's tips: the first start's goal, the first shield, bunkers and dome.</summary>
public sealed partial class ScreenTopBar
{
    /// <summary>The scene's tips; set by the game root.</summary>
    public SituationalTipsController? Tips { get; set; }

    public override void ShowTips()
    {
        SituationalTipsController tips = Wiring.Required(Tips, this);
        if (FindTip(tips) is not { } record)
        {
            return;
        }

        DataManager data = DataManager.Instance;
        switch (record.IdSituationalTip)
        {
            case TutorStep.Goal:
                tips.ShowTip(record, null, () =>
                {
                    data.FinishTutor();
                    tips.EndTutorial();
                });
                break;
            case TutorStep.Shield:
                tips.ShowTip(record, null, data.StartFirstShield);
                break;
            case TutorStep.Bunker:
                tips.ShowTip(record, null, data.StartFirstBunker);
                break;
            case TutorStep.Dome:
                tips.ShowTip(record, null, data.StartFirstDome);
                break;
        }
    }
}
