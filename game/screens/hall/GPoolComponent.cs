namespace Bonkyard.Game;

/// <summary>A pooled item of a list, whose buttons click unless they lie in a scroll view.</summary>
public class GPoolComponent : TPoolUIComponent
{
    // Remembered, since the item may have been moved into a scroll view by the time it goes back to the pool.
    private readonly TSubscriptions _clickSounds = new();

    public GPoolComponent(string templateName, Node? parent) : base(templateName, parent) =>
        ClickSound.Hang(_clickSounds, gameobject, OnClickButton);

    public override void DoDestroy()
    {
        _clickSounds.DropAll();
        base.DoDestroy();
    }

    protected virtual void OnClickButton(Node button) => Play(Sounds.Click);
}

/// <summary>A pooled item whose template carries a view of that class.</summary>
public abstract class GPoolComponent<View>(string templateName, Node? parent) : GPoolComponent(templateName, parent)
    where View : TUIView
{
    public View view => GetView<View>() ?? throw TUIView.Absent<View>(templateName);
}
