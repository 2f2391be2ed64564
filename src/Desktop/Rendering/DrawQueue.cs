using System.Runtime.InteropServices;

namespace KeepersDay.Desktop.Rendering;

/// <summary>Puts a view's items in drawing order, with those that can be drawn in one go side by side.</summary>
internal sealed class DrawQueue
{
    private readonly List<Entry> entries = [];
    private readonly Dictionary<(Mesh, Material, bool), (float Order, int Id)> groups = [];

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public static Pass PassOf(in DrawItem item) => item.Material switch
    {
        { IsOnTop: true } => Pass.OnTop,
        { Blending: Blending.Opaque, Sway: 0 } when !item.CastsShadow => Pass.Ground,
        { Blending: Blending.Opaque } => Pass.Solid,
        { Shading: Shading.Water } => Pass.ClearWater,
        _ => Pass.Translucent,
    };

    public void Clear()
    {
        entries.Clear();
        groups.Clear();
    }

    /// <summary>Queues an item whose middle lies at a depth in the view.</summary>
    public void Add(in DrawItem item, int index, float depth, float radius)
    {
        Pass pass = PassOf(item);
        bool isMirrored = item.Matrix.GetDeterminant() < 0;
        if (!groups.TryGetValue((item.Mesh, item.Material, isMirrored), out var group))
        {
            // Solid things go near to far, by their far side, so that hidden pixels are never shaded.
            group = (depth + radius, groups.Count);
            groups.Add((item.Mesh, item.Material, isMirrored), group);
        }

        entries.Add(new Entry(pass, pass <= Pass.Solid ? group.Order : -depth, group.Id, index, isMirrored));
    }

    public void Sort()
    {
        entries.Sort();
    }

    public readonly record struct Entry(Pass Pass, float Order, int Group, int Index, bool IsMirrored)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            if (Pass != other.Pass)
            {
                return Pass - other.Pass;
            }

            if (Order != other.Order)
            {
                return Order.CompareTo(other.Order);
            }

            return Pass <= Pass.Solid && Group != other.Group ? Group - other.Group : Index - other.Index;
        }
    }
}
