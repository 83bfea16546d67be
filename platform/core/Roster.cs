namespace Bonkyard.Platform;

/// <summary>
/// The enabled components of one kind. It may change while it is walked: those who leave are skipped, and those who
/// join wait for the next walk.
/// </summary>
public sealed class Roster<T> : IRoster where T : class
{
    private readonly List<T?> _members = [];
    private bool _hasGaps;

    public Enumerator GetEnumerator() => new(_members);

    void IRoster.Offer(Component component)
    {
        if (component is T member)
            _members.Add(member);
    }

    void IRoster.Withdraw(Component component)
    {
        if (component is not T member)
            return;
        _members[_members.LastIndexOf(member)] = null;
        _hasGaps = true;
    }

    void IRoster.Compact()
    {
        if (_hasGaps)
            _members.RemoveAll(static member => member is null);
        _hasGaps = false;
    }

    public struct Enumerator(List<T?> members)
    {
        private readonly int _count = members.Count;
        private int _index = -1;

        public readonly T Current => members[_index]!;

        public bool MoveNext()
        {
            do
                _index++;
            while (_index < _count && members[_index] is null);
            return _index < _count;
        }
    }
}

internal interface IRoster
{
    void Offer(Component component);

    void Withdraw(Component component);

    void Compact();
}
