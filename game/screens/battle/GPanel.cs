using Tessaro;

namespace Bonkyard.Game;

/// <summary>A screen of the game: its buttons click, and its nodes are active only while it shows.</summary>
public class GPanel(string templateName, int fixDepth = TPanel.NoFixDepth) : TPanel(templateName, fixDepth)
{
    private readonly TSubscriptions _clickSounds = new();

    /// <summary>Gives the click to the buttons that exist by now.</summary>
    public override void DoStart()
    {
        base.DoStart();
        ClickSound.Hang(_clickSounds, gameobject, OnPlayBtnSound);
    }

    public override void Open(bool direct, object?[] args)
    {
        gameobject?.SetActive(true);
        base.Open(direct, args);
    }

    public override void Closed()
    {
        base.Closed();
        gameobject?.SetActive(false);
    }

    public override void DoDestroy()
    {
        _clickSounds.DropAll();
        base.DoDestroy();
    }

    public void CloseSelfPanel() => T.UIModule.ClosePanel(GetType());

    protected virtual void OnPlayBtnSound(Node button) => T.AudioModule.Play(Sounds.Click);
}

/// <summary>A screen of the game whose template carries a view of that class.</summary>
public abstract class GPanel<View>(string templateName, int fixDepth = TPanel.NoFixDepth) : GPanel(templateName, fixDepth)
    where View : TUIView
{
    /// <summary>There from <see cref="GPanel.DoStart"/> on.</summary>
    public View view => GetView<View>() ?? throw TUIView.Absent<View>(templateName);
}
