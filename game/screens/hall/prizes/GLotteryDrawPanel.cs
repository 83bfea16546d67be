namespace Bonkyard.Game;

/// <summary>
/// Rolls to the prize of a chest, announces it, and leads out of the battle. The prize is drawn and put in the save by
/// <see cref="RandomResultWhenOpen"/> in the frame that opens the chest, so that nothing is lost if the game ends during the chest's opening or
/// the roll; the panel opens with <see cref="OpenOn"/>, with the kind of chest and its prize.
/// </summary>
public sealed class GLotteryDrawPanel() : GPanel<LotterDrawView>("lottery_draw_panel")
{
    private const float ReturnSeconds = 2.5f;

    // Made at the first chest's opening, before its prize is given, and the same for the rest of the run: so the strip keeps a
    // cell for the character that the first chest gives, and each opening still checks what is owned by then.
    private ChestPrizes? _prizes;
    private PrizeStrip _strip = null!;
    private Purse _purse = null!;

    private EBoxType _boxType;
    private BoxRowData? _prize;
    private Tween? _return;

    /// <summary>Draws the prize of a chest that opens now, and puts it in the save with the chest's count.</summary>
    /// <returns>None when that kind of chest has no prizes.</returns>
    public static BoxRowData? RandomResultWhenOpen(EBoxType type)
    {
        var prizes = T.Panel<GLotteryDrawPanel>()!.InitData();
        if (prizes.Draw(type, Archive.ChestOpenCount, Dice) is not { } prize)
            return null;
        Archive.ChestOpenCount++;
        T.Trace("开箱次数+1");
        Archive.diamond += DiamondsOf(prize);
        if (prize.sort == EBoxType.FreeCharater)
            Archive.AcquireCharacter(prize.award);
        return prize;
    }

    /// <param name="type">The kind of chest, whose title shows.</param>
    /// <param name="prize">What <see cref="RandomResultWhenOpen"/> gave for it.</param>
    /// <param name="opened">Called once the panel is open.</param>
    public static void OpenOn(EBoxType type, BoxRowData? prize, Action<GLotteryDrawPanel> opened) =>
        T.UIModule.OpenPanel<GLotteryDrawPanel>(direct: false, opened, type, prize);

    /// <summary>The diamonds of a prize, which the counters leave out until the roll has stopped.</summary>
    public static int DiamondsOf(BoxRowData? prize) => prize?.sort is EBoxType.RandomDiamond or EBoxType.FreeDiamond ? prize.award : 0;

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
        _prize = args.At<BoxRowData>(1);
        ResetScrollState();
        _purse.Refresh();
        _purse.DiamondsToCome = DiamondsOf(_prize);
    }

    public override void Opened()
    {
        base.Opened();
        if (_prize is { } prize)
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
        _prize = null;
        base.Close(direct);
    }

    // No control leads to these.
    public void OnClickOpenShopGold() => GShopPanel.OpenOn(EShopTag.Gold);

    public void OnClickOpenShopDiamond() => GShopPanel.OpenOn(EShopTag.Diamond);

    protected override IEnumerable<string> PreLoadComponents(object?[] args) => ShortPaths(EUIAsset.Component, PrizeStrip.CellName);

    // The prizes, leaving out the characters that are owned when they are first made.
    private ChestPrizes InitData() => _prizes ??= new ChestPrizes(T.SheetData<BoxSheetData>().rows, Archive.HasCharacter);

    private void InitScrollObjects() =>
        AddToDirveList(_strip = new PrizeStrip(view.grid_gridlayoutgroup, view.grid_recttransform, InitData().All));

    private void ResetScrollState()
    {
        _strip.Rewind();
        view.gold_eff_recttransform.SetActive(false);
        ShowTitle(_boxType);
    }

    // Every prize that a chest gives has its cell, as the strip is made from the same prizes.
    private void Begin2Roll(BoxRowData prize) => _strip.RollTo(InitData().All.IndexOf(prize), () => OnScrollCompoete(prize));

    private void ShowTitle(EBoxType type)
    {
        if (InitData().TitleOf(type) is { } title)
            view.title_text.Value = TTools.GetLanguageText(title);
    }

    private void OnScrollCompoete(BoxRowData prize)
    {
        T.Trace($"抽奖完成,获得奖励 key {prize.key} sort {(EAwardSort)prize.awardArgs} {prize.award}");
        _purse.DiamondsToCome = 0;
        switch (prize.sort)
        {
            case EBoxType.RandomDiamond or EBoxType.FreeDiamond:
                Grant.ShowDiamonds(prize.award, GAItemType.Box, prize);
                Delay2backHomeScene();
                break;
            case EBoxType.FreeCharater:
                Grant.ShowCharacter(prize.award, "Box", closesWithShowcase: this);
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
