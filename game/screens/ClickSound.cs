namespace Bonkyard.Game;

internal static class ClickSound
{
    /// <summary>The listeners of the buttons that should click. The cells of lists stay silent.</summary>
    public static IEnumerable<TEventTriggerListener> ListenersBelow(Node? root) =>
        from button in root?.GetAllBelow<Button>(includeInactive: true) ?? []
        where button.Node.GetAbove<ScrollView>() is null
        select TEventTriggerListener.Get(button.Node);

    /// <summary>Hangs <paramref name="click"/> on the buttons below <paramref name="root"/> that should click.</summary>
    public static void Hang(TSubscriptions subscriptions, Node? root, TEventTriggerListener.VoidDelegate click)
    {
        foreach (var listener in ListenersBelow(root))
            subscriptions.On(h => listener.onClick += h, h => listener.onClick -= h, click);
    }
}
