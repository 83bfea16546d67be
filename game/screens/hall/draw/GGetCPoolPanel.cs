namespace Bonkyard.Game;

/// <summary>
/// The draw from the character pool; its arguments are the candidates' keys, what was paid with, and the winner. The winner is
/// drawn and granted by <see cref="Draw"/> in the frame that paid for it, so that the save never holds the price without the
/// prize; the panel only shows the draw: the heads roll, and the winner's flies to the carousel.
/// </summary>
public sealed class GGetCPoolPanel() : GPanel<GGetCPoolPanelView>("getcpool_panel")
{
    public static readonly Vector2 FlightStart = new(0, -75);

    private const int FewestRounds = 6, MostRounds = 7;
    private const float RoundsPerSecond = 3;
    private const float PauseSeconds = 1, FadeSeconds = 0.6f, FlightSeconds = 1, PopSeconds = 0.2f, ShrinkSeconds = 0.8f;

    private static readonly Vector3 PoppedScale = new(1.1f, 1.1f, 1), LandedScale = new(0.6f, 0.6f, 1);

    private HeadStrip? _strip;
    private string _sourceStr = GFireBaseEvent.Unknown;

    public int resultKey { get; private set; }

    /// <summary>The winner's head, which flies to the carousel.</summary>
    public Sprite? resultSP { get; private set; }

    private static GSelectCharacterPanel? Selection => T.Panel<GSelectCharacterPanel>();

    /// <summary>
    /// Draws one of the pool's characters that the player doesn't own by now (a chest may have given one since the pool was
    /// made), grants it, and opens the panel to show it. Called in the frame that takes the price, so that the save gets price
    /// and prize in the same write.
    /// </summary>
    /// <param name="pool">The selection screen's pool.</param>
    /// <param name="source">What the draw was paid with, as the reports call it.</param>
    /// <returns>Whether there was anybody left to draw and the panel opens.</returns>
    public static bool Draw(IEnumerable<int> pool, string source)
    {
        List<int> candidates = [.. pool.Where(key => !Archive.HasCharacter(key))];
        if (candidates is [] || T.UIModule.IsPanelWillOpened<GGetCPoolPanel>())
            return false;
        int winner = candidates is [var only] ? only : candidates[Dice.Range(0, candidates.Count)];
        Archive.AcquireCharacter(winner);
        return T.UIModule.OpenPanel<GGetCPoolPanel>(direct: true, args: [candidates, source, winner]);
    }

    public override void DoStart()
    {
        base.DoStart();
        view.title_text.Value = TTools.GetLanguageText(SelectionTexts.DrawTitle);
        ClearStrip();
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        if (args is not [List<int> { Count: > 0 } candidates, var source, int winner, ..] || !candidates.Contains(winner))
        {
            Log.Error($"A draw is opened through {nameof(Draw)}, with its candidates, what it was paid with and its winner.");
            T.UIModule.ClosePanel(this, direct: true);
            return;
        }

        _sourceStr = source as string ?? GFireBaseEvent.Unknown;
        resultKey = winner;
        Begin2Scroll(candidates);
        Selection?.CloseGotCharacterEffect();
    }

    public override void Close(bool direct)
    {
        base.Close(direct);
        ClearStrip();
    }

    private void Begin2Scroll(List<int> candidates)
    {
        ResetStage();
        _strip?.Clear();
        var characters = T.SheetData<CharacterSheetData>().key2RowDataDict;
        var headSize = view.head_image.RectNode.Size;
        view.scroll_recttransform.Size = new Vector2(0, headSize.Y * candidates.Count);
        _strip = new HeadStrip(view.scroll_recttransform, headSize, [.. candidates.Select(key => characters[key])]);
        _strip.Rewind();
        if (candidates is [_])
        {
            PauseOnResult();
        }
        else
        {
            int rounds = Dice.Range(FewestRounds, MostRounds + 1);
            _strip.RollTo(resultKey, rounds, rounds / RoundsPerSecond, PauseOnResult);
        }

        resultSP = characters[resultKey].OwnedIcon;
    }

    private void ResetStage()
    {
        view.bottom_image.Node.SetActive(true);
        view.alpha_canvasgroup.Node.SetActive(true);
        view.alpha_canvasgroup.Alpha = 1;
        view.baba_recttransform.SetActive(true);
        var flyer = view.flyer_recttransform;
        flyer.SetActive(false);
        (flyer.LocalScale, flyer.AnchoredPosition) = (Vector3.One, FlightStart);
    }

    private void PauseOnResult()
    {
        _strip?.Show(resultKey);
        this.AfterUnscaled(PauseSeconds, ScrollFinish);
    }

    private void ScrollFinish()
    {
        var (overlay, flyer) = (view.alpha_canvasgroup, view.flyer_recttransform);
        view.baba_recttransform.SetActive(false);
        Tweens.Fade(overlay, 0, FadeSeconds).OnComplete(() => overlay.Node.SetActive(false));
        view.head_image.Sprite = resultSP;
        GAEvent.DSSendUnlockCharacter(_sourceStr, resultKey);
        Selection?.OnGetCharacterFromPool(resultKey);

        flyer.SetActive(true);
        Tweens.Sequence()
            .Append(Tweens.Scale(flyer, PoppedScale, PopSeconds).Eased(Ease.Linear))
            .Append(Tweens.Scale(flyer, LandedScale, ShrinkSeconds).Eased(Ease.Linear))
            .TiedTo(flyer);
        Tweens.Move(flyer, view.aim_recttransform.Position, FlightSeconds).Eased(Ease.Linear).Unscaled().OnComplete(Land);
    }

    private void Land()
    {
        T.UIModule.ClosePanel(this, direct: true);
        Selection?.ShowGotCharacterEffect();
    }

    private void ClearStrip()
    {
        view.scroll_recttransform.Size = Vector2.Zero;
        _strip?.Clear();
        _strip = null;
    }
}
