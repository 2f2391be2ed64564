using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>A keeper walks a beam over crocodile water to fetch a monkey; drags keep him from falling in.</summary>
public sealed class CrocodileBalanceGame : MiniGame
{
    public override string Folder => "crocodile_balance";

    public override string Title => "Croc Crossing";

    public override Species Mascot => Cast.Crocodile;

    public override string[] Tags => BalanceTags.All;

    public override IReadOnlyList<Level> Levels =>
    [
        new("BalanceFirstSteps", stage => Swamp.Build(stage, Crossings.FirstSteps)) { IsTutorial = true },
        new("BalanceCrocodileAlley", stage => Swamp.Build(stage, Crossings.CrocodileAlley)),
    ];
}
