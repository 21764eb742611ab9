namespace FenwaDrift.Game.Puzzle;

/// <summary>The members of a joined group, the lead first, and the links between them.</summary>
public sealed class JoinGraph<T>
    where T : class
{
    private readonly List<T> _members = [];
    private readonly List<Link> _links = [];

    public IReadOnlyList<T> Members => _members;

    /// <summary>Links two members, adding them if they are new. The first count given for a pair holds.</summary>
    public void Connect(int bind, T a, T b)
    {
        _members.AddRange([.. new[] { a, b }.Except(_members)]);
        if (!NeighborsOf(a).Contains(b))
            _links.Add(new Link(a, b) { Count = bind });
    }

    public List<T> NeighborsOf(T member) => [.. LinksOf(member).Select(link => link.A == member ? link.B : link.A)];

    /// <summary>Whether a counted link still keeps the member from leaving.</summary>
    public bool IsBound(T member) => LinksOf(member).Any(link => link.Count > 0);

    public void Remove(T member)
    {
        _members.Remove(member);
        _links.RemoveAll(link => link.Touches(member));
    }

    /// <summary>Lowers every counted link by one and returns them all; those that have reached 0 are gone.</summary>
    public List<Link> Tick()
    {
        var counted = _links.FindAll(link => link.Count > 0);
        foreach (var link in counted)
        {
            if (--link.Count == 0)
                _links.Remove(link);
        }
        return counted;
    }

    /// <summary>Keeps the part that holds the lead, and returns each of the other parts as a graph of its own.</summary>
    public List<JoinGraph<T>> SplitOff()
    {
        List<JoinGraph<T>> parts = [];
        var kept = _members.Count > 0 ? PartOf(_members[0]) : [];
        while (_members.Except(kept).FirstOrDefault() is { } stray)
        {
            var part = new JoinGraph<T>();
            part._members.AddRange(PartOf(stray));
            part._links.AddRange(_links.Where(link => part._members.Contains(link.A)));
            part._members.ForEach(Remove);
            parts.Add(part);
        }
        return parts;
    }

    private IEnumerable<Link> LinksOf(T member) => _links.Where(link => link.Touches(member));

    private List<T> PartOf(T start)
    {
        List<T> part = [];
        Collect(start);
        return part;

        void Collect(T member)
        {
            if (part.Contains(member))
                return;
            part.Add(member);
            NeighborsOf(member).ForEach(Collect);
        }
    }

    /// <summary>A join of two members: plain with a count of 0, else counting down to its end.</summary>
    public sealed class Link(T a, T b)
    {
        public T A { get; } = a;
        public T B { get; } = b;
        public int Count { get; internal set; }

        public bool Touches(T member) => A == member || B == member;
    }
}
