/*
 * Builds a roster at the first request for its kind, then keeps it current through Join and Leave,
 * which reach it by way of the list of all rosters.
 */
namespace Bonkyard.Platform;

/// <summary>Keeps a <see cref="Roster{T}"/> for each kind of component that somebody has asked about.</summary>
internal sealed class Rosters
{
    private readonly Slots _byKind = new();
    private readonly List<IRoster> _all = [];
    private readonly Roster<Component> _everyone = new();

    public Rosters() => _all.Add(_everyone);

    public Roster<T> Of<T>() where T : class
    {
        if (_byKind[Kind<T>.Slot] is Roster<T> known)
            return known;
        var roster = new Roster<T>();
        // Those who joined before the first request are copied over in joining order, gaps
        // skipped.
        foreach (var component in _everyone)
            ((IRoster)roster).Offer(component);
        _byKind[Kind<T>.Slot] = roster;
        _all.Add(roster);
        return roster;
    }

    public void Join(Component component)
    {
        foreach (var roster in _all)
            roster.Offer(component);
    }

    /// <summary>
    /// The component must have joined, since withdrawing one that is not listed throws.
    /// </summary>
    public void Leave(Component component)
    {
        foreach (var roster in _all)
            roster.Withdraw(component);
    }

    /// <summary>Closes the gaps, when no roster is being walked.</summary>
    public void Compact()
    {
        foreach (var roster in _all)
            roster.Compact();
    }

    private static class Kind<T>
    {
        /// <summary>
        /// One number per T, shared by all instances; each keeps its own roster there.
        /// </summary>
        public static readonly int Slot = Slots.Reserve();
    }
}
