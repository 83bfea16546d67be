namespace Bonkyard.Game;

/// <summary>A small card that comes by itself, and leaves to the left.</summary>
public abstract class Toast<View>(string templateName, Node parent) : GPoolComponent<View>(templateName, parent) where View : TUIView
{
    protected RectNode card => (RectNode)view.Node;

    /// <summary>Slides a part of the card off the screen, and then gives the card back to its pool.</summary>
    protected void SlideAway(RectNode part, float seconds)
    {
        float beyondTheEdge = -(Screen.Width / T.UIModule.uiScale + card.Size.X) / 2;
        Tweens.MoveLocalX(part, beyondTheEdge, seconds).Eased(Ease.InBack).Unscaled().OnComplete(DoDestroy);
    }
}
