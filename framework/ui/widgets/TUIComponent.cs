namespace Tessaro;

/// <summary>The logic of one piece of a panel, such as a list item.</summary>
public class TUIComponent(Node? gb) : TLogic
{
    private readonly TUIView? _view = gb?.Get<TUIView>();

    public Node? gameobject { get; } = gb;

    public RectNode? recttransform => gameobject as RectNode;

    public RectNode? transform => recttransform;

    public X? GetView<X>() where X : TUIView => _view as X;
}
