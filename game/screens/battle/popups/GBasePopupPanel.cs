namespace Bonkyard.Game;

/// <summary>A modal dialog with a left and a right button.</summary>
public abstract class GBasePopupPanel(string templateName, int fixDepth) : TPanel(templateName, fixDepth)
{
    protected virtual void OnClickLeft()
    {
    }

    protected virtual void OnClickRight()
    {
    }
}
