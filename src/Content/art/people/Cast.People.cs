namespace KeepersDay.Content.Art;

public static partial class Cast
{
    public const int VisitorCount = 30;

    public static Biped Keeper => Bakery.Get(nameof(Keeper), Art.Keeper.Create);

    public static Biped Monkey => Bakery.Get(nameof(Monkey), Art.Monkey.Create);

    public static Biped MonkeyCub => Bakery.Get(nameof(MonkeyCub), Art.Monkey.CreateCub);

    public static Biped GiantApe => Bakery.Get(nameof(GiantApe), Art.GiantApe.Create);

    public static Flier Bird => Bakery.Get(nameof(Bird), Parrot.Create);

    public static Biped Vip => Bakery.Get(nameof(Vip), Art.Vip.Create);

    /// <summary>Everyone on two legs, with the first visitor for them all.</summary>
    public static IReadOnlyList<Biped> Bipeds => [Keeper, Visitor(0), Vip, Monkey, MonkeyCub, GiantApe, Bird];

    /// <summary>Any number gives a visitor; they repeat after <see cref="VisitorCount"/>.</summary>
    public static Biped Visitor(int number)
    {
        int index = (int)((uint)number % VisitorCount);
        return Bakery.Get($"Visitor{index}", () => Visitors.Create(index));
    }
}
