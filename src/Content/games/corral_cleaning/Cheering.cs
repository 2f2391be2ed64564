using CleaningСorralAnimals;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>When the last tile is clean, the cleaner and the animals that watched him cheer.</summary>
internal sealed class Cheering : Component
{
    public Creature[] cheerers = [];

    protected override void OnFirstFrame() => FinishCleaningCorral.IsFinish += Cheer;

    protected override void OnDestroyed() => FinishCleaningCorral.IsFinish -= Cheer;

    private void Cheer(bool isFinish)
    {
        foreach (Creature cheerer in cheerers)
        {
            if (cheerer.Owner.IsActive)
            {
                cheerer.Play(Act.Happy);
            }
        }
    }
}
