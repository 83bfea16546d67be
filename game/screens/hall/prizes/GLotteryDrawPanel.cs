namespace Bonkyard.Game;

/// <summary>Rolls for the prize of a chest, grants it, and leads out of the battle. It opens with an <see cref="EBoxType"/>.</summary>
public sealed class GLotteryDrawPanel() : GPanel<LotterDrawView>("lottery_draw_panel")
{
    private const float ReturnSeconds = 2.5f;

    // Made at the first opening, and the same for the rest of the run.
    private ChestPrizes _prizes = null!;
    private PrizeStrip _strip = null!;
    private Purse _purse = null!;

    private EBoxType _boxType;
    private Tween? _return;

    public override void DoStart()
    {
        base.DoStart();
        InitData();
        InitScrollObjects();
        AddToDirveList(_purse = new Purse(view.gold_text, null, view.diamond_text, null));
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        _boxType = args.At<EBoxType>(0);
        ResetScrollState();
        _purse.Refresh();
    }

    public override void Opened()
    {
        base.Opened();
        if (RandomResultWhenOpen() is { } prize)
        {
            Begin2Roll(prize);
            return;
        }

        Log.Error($"A chest of type {_boxType} has no prizes.");
        Delay2backHomeScene();
    }

    public override void Close(bool direct)
    {
        _strip.Stop();
        _return?.Kill();
        base.Close(direct);
    }

    // No control leads to these.
    public void OnClickOpenShopGold() => T.UIModule.OpenPanel<GShopPanel>(args: [EShopTag.Gold]);

    public void OnClickOpenShopDiamond() => T.UIModule.OpenPanel<GShopPanel>(args: [EShopTag.Diamond]);

    protected override IEnumerable<string> PreLoadComponents(object?[] args) => ShortPaths(EUIAsset.Component, PrizeStrip.CellName);

    // The prizes, leaving out the characters that are owned by now; like the strip, they are made once a run.
    private void InitData() => _prizes = new ChestPrizes(T.SheetData<BoxSheetData>().rows, Archive.HasCharacter);

    private void InitScrollObjects() =>
        AddToDirveList(_strip = new PrizeStrip(view.grid_gridlayoutgroup, view.grid_recttransform, _prizes.All));

    private void ResetScrollState()
    {
        _strip.Rewind();
        view.gold_eff_recttransform.SetActive(false);
        ShowTitle(_boxType);
    }

    /// <returns>None when that kind of chest has no prizes.</returns>
    private BoxRowData? RandomResultWhenOpen() => _prizes.Draw(_boxType, Archive.ChestOpenCount, Dice);

    private void Begin2Roll(BoxRowData prize) => _strip.RollTo(_prizes.All.IndexOf(prize), () => OnScrollCompoete(prize));

    private void ShowTitle(EBoxType type)
    {
        if (_prizes.TitleOf(type) is { } title)
            view.title_text.Value = TTools.GetLanguageText(title);
    }

    private void OnScrollCompoete(BoxRowData prize)
    {
        T.Trace($"抽奖完成,获得奖励 key {prize.key} sort {(EAwardSort)prize.awardArgs} {prize.award}");
        Archive.ChestOpenCount++;
        T.Trace("开箱次数+1");
        switch (prize.sort)
        {
            case EBoxType.RandomDiamond or EBoxType.FreeDiamond:
                Grant.Diamonds(prize.award, GAItemType.Box, prize);
                Delay2backHomeScene();
                break;
            case EBoxType.FreeCharater:
                Grant.Character(prize.award, "Box", closesWithShowcase: this);
                break;
            default:
                GTools.Loading2GHallScene(GHallScene.Key);
                CloseSelfPanel();
                break;
        }
    }

    private void Delay2backHomeScene() => _return = this.AfterUnscaled(ReturnSeconds, () =>
    {
        CloseSelfPanel();
        WayBack.FromLottery();
    });
}
