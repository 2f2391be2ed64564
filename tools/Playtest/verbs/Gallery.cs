/*
 * Finds exhibits by reflection, plays each in a world of its own and saves the frames at its
 * chosen moments as one contact sheet. Run hands Show a callback that photographs the world, and
 * Report turns a failure into a printed line, so the remaining exhibits still get their turn.
 */
using KeepersDay.Content.Art;
using KeepersDay.Desktop;

namespace KeepersDay.Playtest;

/// <summary>Photographs the art kit's exhibits.</summary>
public static class Gallery
{
    /// <summary>
    /// Interfaces count as abstract, so IExhibition itself drops out; an implementing class needs a
    /// public parameterless constructor.
    /// </summary>
    public static IEnumerable<Exhibit> Exhibits() => typeof(IExhibition).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IExhibition)))
        .SelectMany(type => ((IExhibition)Activator.CreateInstance(type)!).Exhibits());

    /// <summary>Writes a picture of each exhibit whose name starts with the prefix.</summary>
    public static int Run(string directory, string prefix, int seed)
    {
        int failures = 0;
        // Grouped because a photographer is made for one picture height and shared by the exhibits
        // of that height.
        foreach (var ofOneHeight in Exhibits().Where(each => each.Name.StartsWith(prefix)).GroupBy(each => each.Size.Height))
        {
            using var photographer = new Photographer(ofOneHeight.Key);
            foreach (Exhibit exhibit in ofOneHeight)
            {
                using var sheet = new ContactSheet();
                string path = Path.Combine(directory, $"{exhibit.Name}.png");
                failures += Report.Try(path, () => Show(exhibit, seed, world => sheet.Add(photographer.Take(world)))) ? 0 : 1;
                // Runs after a failure too, with whatever pictures were added before it.
                sheet.Save(path);
            }
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>Runs an exhibit, stopping at each of its moments.</summary>
    public static void Show(Exhibit exhibit, int seed, Action<World> look)
    {
        var log = new RunLog();
        using var world = new World(new Host { Seed = seed, Log = log.Write });
        world.Resize((float)exhibit.Size.Width / exhibit.Size.Height);
        world.Library.AddScene(exhibit.Name, exhibit.Build);
        Scene.Load(exhibit.Name);
        foreach (float time in exhibit.Times)
        {
            // Stops at the frame nearest the moment: with frames of 0.02 s, a moment of 0.055 s is
            // taken at 0.06. Time only runs forward, so moments must ascend.
            do
            {
                world.Step();
            }
            while (Clock.RealNow + Clock.FrameLength / 2 < time);

            log.FailOnErrors();
            look(world);
        }
    }
}
