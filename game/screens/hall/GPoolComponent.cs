namespace Bonkyard.Game;

/// <summary>A pooled item of a list, whose buttons click unless they lie in a scroll view.</summary>
public class GPoolComponent : TPoolUIComponent
{
    // Remembered, since the item may have been moved into a scroll view by the time it goes back to the pool.
    private readonly TEventTriggerListener[] _listeners;

    public GPoolComponent(string templateName, Node? parent) : base(templateName, parent)
    {
        _listeners = [.. ClickSound.ListenersBelow(gameobject)];
        foreach (var listener in _listeners)
            listener.onClick += OnClickButton;
    }

    public override void DoDestroy()
    {
        foreach (var listener in _listeners)
            listener.onClick -= OnClickButton;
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
