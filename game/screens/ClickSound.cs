namespace Bonkyard.Game;

internal static class ClickSound
{
    /// <summary>The listeners of the buttons that should click. The cells of lists stay silent.</summary>
    public static IEnumerable<TEventTriggerListener> ListenersBelow(Node? root) =>
        from button in root?.GetAllBelow<Button>(includeInactive: true) ?? []
        where button.Node.GetAbove<ScrollView>() is null
        select TEventTriggerListener.Get(button.Node);
}
