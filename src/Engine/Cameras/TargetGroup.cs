namespace KeepersDay.Engine;

/// <summary>Keeps its object at the weighted centre of its members, for a virtual camera to follow or look at.</summary>
public sealed class TargetGroup : Component
{
    private readonly List<Member> members = [];

    public int Count => members.Count;

    /// <summary>The radius in units, about the centre, that holds all the members that have weight.</summary>
    public float Radius { get; private set; }

    public void AddMember(SceneObject target, float weight = 1, float radius = 0) =>
        members.Add(new Member(target, weight, radius));

    public void RemoveMember(SceneObject target) => members.RemoveAll(member => member.Target == target);

    public float WeightAt(int index) => members[index].Weight;

    public void SetWeight(int index, float weight) => members[index] = members[index] with { Weight = weight };

    /// <summary>Moves to the centre. With no weight among the living members it stays where it is.</summary>
    internal void Gather()
    {
        Vector3 sum = Vector3.Zero;
        float total = 0;
        foreach (Member member in members)
        {
            if (member.Counts)
            {
                sum += member.Target.DrawnMatrix.Translation * member.Weight;
                total += member.Weight;
            }
        }

        Owner.Position = total > 0 ? sum / total : Owner.Position;
        Radius = 0;
        foreach (Member member in members)
        {
            if (member.Counts)
            {
                Radius = Math.Max(Radius, Vector3.Distance(member.Target.Position, Owner.Position) + member.Radius);
            }
        }
    }

    private readonly record struct Member(SceneObject Target, float Weight, float Radius)
    {
        public bool Counts => Weight > 0 && Target.IsAlive();
    }
}
