namespace Bonkyard.Game;

/// <summary>Shows a video button while a rewarded video is ready, and something else in its place while none is.</summary>
public sealed class GUpdateVideoADState
{
    /// <summary>The node beside a video button that takes its place.</summary>
    public const string NoVideoName = "NoVideo";

    [RowsOf<TextSheetData>]
    public const int NoVideoText = 10210;

    private const int FramesBetweenLooks = 50;

    private readonly Node _normalObj, _novideoObj;

    public GUpdateVideoADState(Node normalObj, Node novideoObj)
    {
        (_normalObj, _novideoObj) = (normalObj, novideoObj);
        novideoObj.GetBelow<Text>(includeInactive: true)?.Value = TTools.GetLanguageText(NoVideoText);
    }

    public bool IsUpdate { get; set; }

    /// <summary>For the owner to call in every frame.</summary>
    public void DoUpdate()
    {
        if (!IsUpdate || Time.FrameCount % FramesBetweenLooks != 0)
            return;
        bool ready = GADPlatformMediation.HasVideo();
        _normalObj.SetActive(ready);
        _novideoObj.SetActive(!ready);
    }
}
