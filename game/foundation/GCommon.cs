namespace Bonkyard.Game;

public static class GCommon
{
    /// <summary>The smallest box around every renderer on and below a node; an empty one when there is none.</summary>
    public static Bounds GetTransfromBounds(Node tf, bool ignoreDisactive) => tf.GetAllBelow<Renderer>(includeInactive: !ignoreDisactive)
        .Select(renderer => renderer.Bounds).DefaultIfEmpty().Aggregate((all, next) => all.Including(next));
}
