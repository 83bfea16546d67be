namespace Bonkyard.Game;

/// <summary>
/// The draw from the character pool; its arguments are the candidates' keys and what was paid with. The character is granted at once,
/// so that nothing is lost if the game ends during the show: the heads roll, and the winner's flies to the carousel.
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

    public override void DoStart()
    {
        base.DoStart();
        view.title_text.Value = TTools.GetLanguageText(SelectionTexts.DrawTitle);
        ClearStrip();
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        if (args is not [List<int> { Count: > 0 } candidates, ..])
        {
            Log.Error("A draw needs at least one candidate.");
            T.UIModule.ClosePanel(this, direct: true);
            return;
        }

        _sourceStr = args is [_, string source, ..] ? source : GFireBaseEvent.Unknown;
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
        if (candidates is [var last])
        {
            resultKey = last;
            PauseOnResult();
        }
        else
        {
            int rounds = Dice.Range(FewestRounds, MostRounds + 1);
            resultKey = candidates[Dice.Range(0, candidates.Count)];
            _strip.RollTo(resultKey, rounds, rounds / RoundsPerSecond, PauseOnResult);
        }

        resultSP = characters[resultKey].OwnedIcon;
        Archive.AcquireCharacter(resultKey);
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
