/*
 * Hands out the finished animals through Bakery.Get, each under its property's own name, so a new
 * entry needs a key of its own. The Art prefix is required: inside this class a bare Hippo means
 * the property.
 */
namespace KeepersDay.Content.Art;

/// <summary>Everyone who appears in the game: <c>Cast.Hippo.Create(Detail.Hero).Animate()</c>.</summary>
public static partial class Cast
{
    public static Quadruped Hippo => Bakery.Get(nameof(Hippo), Art.Hippo.Create);

    public static Quadruped Crocodile => Bakery.Get(nameof(Crocodile), Art.Crocodile.Create);

    public static Quadruped Lion => Bakery.Get(nameof(Lion), Art.Lion.Create);

    public static Quadruped LionCub => Bakery.Get(nameof(LionCub), Art.Lion.CreateCub);

    public static Quadruped Alpaca => Bakery.Get(nameof(Alpaca), Art.Alpaca.Create);

    /// <summary>Bare but for its forelock, ready for a coat of separate tufts.</summary>
    public static Quadruped ShornAlpaca => Bakery.Get(nameof(ShornAlpaca), Art.Alpaca.CreateShorn);

    public static Quadruped AlpacaCub => Bakery.Get(nameof(AlpacaCub), Art.Alpaca.CreateCub);

    public static Quadruped Elephant => Bakery.Get(nameof(Elephant), Art.Elephant.Create);

    /// <summary>
    /// Kept by hand: an animal added above is missing here until it is listed too.
    /// </summary>
    public static IReadOnlyList<Quadruped> Quadrupeds =>
        [Hippo, Crocodile, Lion, LionCub, Alpaca, ShornAlpaca, AlpacaCub, Elephant];
}
