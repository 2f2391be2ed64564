namespace KeepersDay.Content.Art;

public static partial class Cast
{
    public static Biped Keeper => Bakery.Get(nameof(Keeper), Art.Keeper.Create);

    public static Biped Monkey => Bakery.Get(nameof(Monkey), Art.Monkey.Create);

    public static Biped MonkeyCub => Bakery.Get(nameof(MonkeyCub), Art.Monkey.CreateCub);

    public static IReadOnlyList<Biped> Bipeds => [Keeper, Monkey, MonkeyCub];
}
