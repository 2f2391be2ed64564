using KeepersDay.Content.Art;
using KeepersDay.Content.Sound;

namespace KeepersDay.Content.Shell;

/// <summary>
/// Makes the cast, the plants and the music, and compiles the code, on other threads, so that no scene has to wait for
/// them. The bakery keeps what is made here for good, since the levels of many games share it.
/// </summary>
internal static class Rehearsal
{
    public static void Begin()
    {
        CompileAhead();
        Bakery.KeepForGood(() =>
        {
            Music.Levels.Prepare();
            Music.Zoo.Prepare();
        });
        new Thread(() => Bakery.KeepForGood(MakeEverything)) { Name = nameof(Rehearsal), IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>
    /// A game's first bite, burst or tumble takes the engine, its physics library and the rules down paths that would
    /// otherwise stop that frame for the compiler, and its first bubble or panel the code that paints it.
    /// </summary>
    public static void CompileAhead()
    {
        AheadOfNeed.Compile(typeof(World).Assembly);
        AheadOfNeed.RehearsePhysics();
        AheadOfNeed.Compile(typeof(Shared.UserPart.SceneLoader).Assembly);
        AheadOfNeed.Compile(typeof(Rehearsal).Assembly);
    }

    private static void MakeEverything()
    {
        Species[] cast = [.. Cast.Quadrupeds, .. Cast.Bipeds];
        foreach (Detail detail in (Detail[])[Detail.Normal, Detail.Hero, Detail.Crowd, Detail.Far])
        {
            foreach (Species species in cast)
            {
                species.Mesh(detail);
                species.NewGraph();
            }
        }

        Setting[] settings = [Setting.Savannah, Setting.Pond, Setting.Jungle, Setting.Farmyard];
        foreach (Prop plant in settings.SelectMany(setting => setting.Trees.Concat(setting.Shrubs)))
        {
            _ = (plant.Mesh, plant.CoarseMesh, plant.MiddleMesh);
        }
    }
}
