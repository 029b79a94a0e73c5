/*
 * Compares this step's contacts with those of the last, keyed by the two colliders' tickets. Step
 * gathers the pairs for all movers before it reports, so hooks that enable or disable colliders
 * cannot disturb the search. Both sides of a pair are told, on the collider's node and on its
 * body's node.
 */
namespace Quorvel.Engine.Physics;

/// <summary>Finds which movers touch which zones and reports what changed since the last step, exits first.</summary>
internal sealed class TriggerTracker(ColliderGrid grid)
{
    private readonly List<Collider> _nearby = [];
    private Contacts _now = new();
    private Contacts _before = new();

    public void Step(List<Collider> movers)
    {
        (_now, _before) = (_before, _now);
        // After the swap this holds the contacts from two steps ago.
        _now.Pairs.Clear();
        _now.Keys.Clear();
        foreach (Collider mover in movers)
        {
            FindContacts(mover);
        }

        Report(_before, _now, Hook.TriggerExit);
        Report(_now, _before, Hook.TriggerEnter);
    }

    private static void Report(Contacts contacts, Contacts except, Hook hook)
    {
        foreach (Pair pair in contacts.Pairs)
        {
            // A collider that was disabled meanwhile, even by an earlier call of this step, is forgotten in silence.
            if (!except.Keys.Contains(pair.Key) && pair.Key == KeyOf(pair.Mover, pair.Other))
            {
                Tell(pair.Other, hook, pair.Mover);
                Tell(pair.Mover, hook, pair.Other);
            }
        }
    }

    private static void Tell(Collider collider, Hook hook, Collider other)
    {
        Tell(collider.Node, hook, other);
        if (collider.Body is { } body && !ReferenceEquals(body.Node, collider.Node))
        {
            Tell(body.Node, hook, other);
        }
    }

    private static void Tell(Node node, Hook hook, Collider other)
    {
        // Count and IsActive are read again each time round, because a hook may change the
        // components or switch the node off.
        for (int i = 0; i < node.Components.Count && node.IsActive; i++)
        {
            node.Components[i].Call(hook, other);
        }
    }

    private static (int, int) KeyOf(Collider mover, Collider other) => (mover.Ticket, other.Ticket);

    private void FindContacts(Collider mover)
    {
        grid.Collect(mover.Min, mover.Max, _nearby);
        foreach (Collider other in _nearby)
        {
            // Two movers would find each other twice, so the lower ticket records the pair: 3
            // stores (3, 7), and 7 skips 3. Equality also rules out the mover itself.
            bool foundByOther = other.IsMover && other.Ticket <= mover.Ticket;
            bool oneObject = ReferenceEquals(mover.Node, other.Node) || (mover.Body is not null && ReferenceEquals(mover.Body, other.Body));
            if ((mover.IsTrigger || other.IsTrigger) && !foundByOther && !oneObject && mover.Shape.Overlaps(other.Shape))
            {
                _now.Pairs.Add(new Pair(mover, other, KeyOf(mover, other)));
                _now.Keys.Add(KeyOf(mover, other));
            }
        }
    }

    /// <summary>
    /// Key keeps the tickets from the moment of contact, so a collider enabled anew no longer
    /// matches it.
    /// </summary>
    private readonly record struct Pair(Collider Mover, Collider Other, (int, int) Key);

    private sealed class Contacts
    {
        public List<Pair> Pairs { get; } = [];

        public HashSet<(int, int)> Keys { get; } = [];
    }
}
