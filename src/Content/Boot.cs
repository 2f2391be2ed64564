using KeepersDay.Content.Games;
using KeepersDay.Content.Shell;
using KeepersDay.Content.Zoo;
using KeepersDay.Publisher;

namespace KeepersDay.Content;

/// <summary>The one way into the game, for the window and for the playtest tool alike.</summary>
public static class Boot
{
    /// <summary>
    /// Fills a new world's library, starts the publisher and loads the first scene; stepping the world does the rest.
    /// The rules keep state in statics, so this works once in a process or load context.
    /// </summary>
    /// <exception cref="UnknownSceneException">The options name a scene that does not exist.</exception>
    public static void Start(World world, BootOptions options)
    {
        ContentLibrary library = world.Library;
        AddGames(library, options.Games);
        ShellResources.AddTo(library, options);
        // The player comes back to the zoo after every level, so what it is built of stays baked.
        library.AddScene(MetaScene.Name, stage => Bakery.KeepForGood(() =>
        {
            MetaScene.Build(stage, ZooPlan.For(options.Games, options.FreeBuild));
            stage.WithClickSounds();
        }));
        CheckScene(options);
        library.AddScene(TitleScene.Name, stage => TitleScene.Build(stage, options));

        OrboKit.setUp(new PublisherSetup
        {
            Strings = English.Table(options.Games),
            AdArt = new HouseAdArt(),
            AdsUnavailable = options.AdsUnavailable,
        });
        OrboKitApp.init();
        Scene.Load(TitleScene.Name);
    }

    /// <summary>Refuses options that name a scene the game lacks, before anything is opened or written.</summary>
    /// <exception cref="UnknownSceneException">The options name a scene that does not exist.</exception>
    public static void CheckScene(BootOptions options)
    {
        IEnumerable<string> known = options.Games
            .SelectMany(game => game.Levels.Concat(game.TuningScenes))
            .Select(level => level.SceneName)
            .Append(MetaScene.Name);
        if (options.Scene is { } scene && !known.Contains(scene))
        {
            throw new UnknownSceneException(scene, known);
        }
    }

    private static void AddGames(ContentLibrary library, IEnumerable<MiniGame> games)
    {
        foreach (MiniGame game in games)
        {
            library.AddTags(game.Tags);
            foreach (Level level in game.Levels.Concat(game.TuningScenes))
            {
                library.AddScene(level.SceneName, stage =>
                {
                    level.Build(stage);
                    stage.WithClickSounds();
                });
            }
        }
    }
}
