namespace KeepersDay.Engine;

/// <summary>A list that may be changed while it is walked. A walk skips what was removed or added meanwhile.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private readonly Comparison<T>? order;
    private int walks;
    private bool isTidy = true;

    /// <summary>Items are walked in the order of their arrival, unless a total order is given.</summary>
    public Roster(Comparison<T>? order = null) => this.order = order;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        if (slotOf.TryAdd(item, slots.Count))
        {
            slots.Add(item);
            isTidy &= order is null;
        }
    }

    public void Remove(T item)
    {
        if (!slotOf.Remove(item, out int slot))
        {
            return;
        }

        slots[slot] = null;
        isTidy = false;

        // A roster that nobody walks must not grow for ever.
        if (slots.Count > 2 * Count + 64)
        {
            Tidy();
        }
    }

    public Walk GetEnumerator()
    {
        Tidy();
        walks++;
        return new Walk(this);
    }

    // An insertion sort, since the list is nearly sorted: closes the gaps and files the newcomers.
    private void Tidy()
    {
        if (isTidy || walks > 0)
        {
            return;
        }

        int count = 0;
        int firstMoved = slots.Count;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } item)
            {
                continue;
            }

            int place = count++;
            for (; order is not null && place > 0 && order(slots[place - 1]!, item) > 0; place--)
            {
                slots[place] = slots[place - 1];
            }

            slots[place] = item;
            firstMoved = place == i ? firstMoved : Math.Min(firstMoved, place);
        }

        slots.RemoveRange(count, slots.Count - count);
        for (int i = firstMoved; i < count; i++)
        {
            slotOf[slots[i]!] = i;
        }

        isTidy = true;
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
