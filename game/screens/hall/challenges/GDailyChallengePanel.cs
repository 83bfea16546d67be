/*
 * Runs the daily challenge dialog, whose state is worked out from the save each time it is shown.
 * DoStart builds the rows and hooks up the button; Open, and the ChallengeWatch that DoStart puts
 * on the drive list, go through UpdateAllChallangeMsg. That recounts the completed challenges, and
 * Reward turns the count and the saved flag into the state that RefreshCollectBtnState puts on the
 * button.
 */
namespace Bonkyard.Game;

/// <summary>Today's three challenges, and the gold for completing all of them.</summary>
public sealed class GDailyChallengePanel() : GDialog<DailyChallengeView>("daily_challenge_panel", RewardTexts.Challenges)
{
    private const int Count = GDefine.daily_challenge_count;
    private const int GoldForAll = 300;

    private readonly List<GDailyChallengeComponent> _allComponent = [];

    /// <summary>
    /// The order matters: RefreshCollectBtnState takes these as the ints 0, 1 and 2 and casts them
    /// back.
    /// </summary>
    private enum AllReward
    {
        NotYet,
        Ready,
        Collected,
    }

    public IReadOnlyList<GDailyChallengeComponent> Rows => _allComponent;

    /// <summary>Claimed or not.</summary>
    private static int Completed => Archive.dailyChallengeKeys.Count(
        key => Archive.GetDailyChallengeValue(key) >= T.SheetData<DailyChallengeSheetData>().GetRowData(key)?.heapCount);

    /// <summary>
    /// The saved flag is tested first, so a collected reward stays collected whatever the count
    /// says. A key without a sheet row compares with null, which is false, so it counts as
    /// incomplete and holds back Ready.
    /// </summary>
    private static AllReward Reward =>
        Archive.DailyAllReward != 0 ? AllReward.Collected : Completed == Count ? AllReward.Ready : AllReward.NotYet;

    public override void DoStart()
    {
        base.DoStart();
        view.des_text.Value = TTools.GetLanguageText(RewardTexts.AboutChallenges);
        view.chest_text.Value = $"x{GoldForAll}";
        view.allccp_text.Value = TTools.GetLanguageText(RewardTexts.AllChallenges);
        view.scroll_scrollrect.Vertical = false;
        for (int index = 0; index < Count; index++)
        {
            _allComponent.Add(new GDailyChallengeComponent(index, view.scroll_scrollrect.Content));
            AddToDirveList(_allComponent[index]);
        }

        view.get_button.Clicked += OnClickCollectReward;
        AddToDirveList(new ChallengeWatch(UpdateAllChallangeMsg));
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        UpdateAllChallangeMsg();
    }

    public override void DoDestroy()
    {
        _allComponent.Clear();
        base.DoDestroy();
    }

    protected override IEnumerable<string> PreLoadComponents(object?[] args) =>
        ShortPaths(EUIAsset.Component, GDailyChallengeComponent.TemplateName);

    protected override IEnumerable<string> PreLoadUIAtlas(object?[] args) =>
        ShortPaths(EUIAsset.Atlas, GDefine.atlas_some_icon, GDefine.atlas_specially);

    public void UpdateAllChallangeMsg()
    {
        view.progress_text.Value = $"{Completed}/{Count}";
        // The cast keeps this from being an integer division, which would give 0 until the last
        // challenge: 2 of 3 gives about 0.67.
        view.pregress_slider.Value = Completed / (float)Count;
        RefreshCollectBtnState((int)Reward);
    }

    /// <param name="state">0 while not all are complete, 1 once they are, 2 once their gold is collected.</param>
    public void RefreshCollectBtnState(int state)
    {
        view.get_button.Interactable = (AllReward)state == AllReward.Ready;
        view.get_text.Value = TTools.GetLanguageText((AllReward)state switch
        {
            AllReward.NotYet => RewardTexts.NotYet,
            AllReward.Ready => RewardTexts.Claim,
            _ => RewardTexts.Claimed,
        });
    }

    public void OnClickCollectReward()
    {
        Grant.Gold(GoldForAll, GAItemType.DailyReward);
        // From here on Reward yields Collected, so a later refresh leaves the button disabled.
        Archive.DailyAllReward = 1;
        RefreshCollectBtnState((int)AllReward.Collected);
    }
}
