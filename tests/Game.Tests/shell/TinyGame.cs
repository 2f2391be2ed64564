/*
 * Sets up a small playable world for a test and offers the steps a test needs to drive it. Test
 * creates the game in isolation, hands it to the test body, then checks the log and disposes of
 * it. The constructor registers content as factories, so a test can still change the
 * configuration, the publisher or the remote values until Start. After that, time moves when Run
 * steps the world, and Settle and Win build on Run. Settings, analytics and remote values live in
 * a temporary directory that goes with the game.
 */
using System.Text.Json;
using KeepersDay.Playtest;
using KeepersDay.Publisher;
using Meta;
using Shared;
using Shared.SoundPart;
using Shared.UserPart;

namespace KeepersDay.Game.Tests;

/// <summary>
/// The real rules and publisher over empty scenes and a tiny zoo, so that no test depends on the game's content.
/// </summary>
public sealed class TinyGame : IDisposable
{
    /// <summary>
    /// Names used by the configuration and by the zoo's levels must appear here or be added by the
    /// test, or they count as scenes that do not exist.
    /// </summary>
    private static readonly string[] EmptyScenes = ["T", "A", "B", "C", "D", "Bonus", SceneLoader.META_SCENE_NAME];

    private readonly DataDirectory directory = DataDirectory.Open(Directory.CreateTempSubdirectory().FullName);
    /// <summary>
    /// How many analytics lines TakeCalls has already handed out.
    /// </summary>
    private int callsTaken;

    private TinyGame()
    {
        // The date is passed as a function that reads the property on each call, so a test can
        // move the calendar while the world runs.
        World = new World(new Host { DataDirectory = directory, Log = Log.Write, Date = () => Date });
        Config = new GameConfig
        {
            gameMode = GameMode.Sequence,
            Levels = ["T", "A", "B"],
            TutorialLevels = ["T"],
            BonusLevels = ["Bonus"],
            SequenceIntro = [Zoo.Pond, Zoo.Den],
            BuildingsContainer = new ZooBuildingsContainerConfig { Buildings = [Zoo.Pond, Zoo.Den] },
        };
        AddContent(World.Library);
    }

    public World World { get; }

    public RunLog Log { get; } = new();

    public TinyZoo Zoo { get; } = new();

    public GameConfig Config { get; }

    public PublisherSetup Publisher { get; set; } = new();

    public DateTime Date { get; set; } = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Runs a test against fresh statics. An error line that it did not expect fails it.</summary>
    public static void Test(Action<TinyGame> test) => Isolated.Run(() =>
    {
        using var game = new TinyGame();
        test(game);
        // Reached when the test body returns normally; a failed assertion is thrown past it and so
        // is not hidden by log errors.
        game.Log.FailOnErrors();
    });

    public string PathOf(string fileName) => directory.PathOf(fileName);

    /// <summary>Writes the remote configuration from an anonymous object.</summary>
    public void SetRemote(object values) =>
        File.WriteAllText(PathOf("remote-config.json"), JsonSerializer.Serialize(values));

    /// <summary>Starts as the game does, and runs until the player's first scene has faded in.</summary>
    public void Start(GameMode mode = GameMode.Sequence)
    {
        // The mode, then the publisher, have to be in place before the first scene loads, because
        // that scene holds the game starter.
        Config.gameMode = mode;
        StartPublisher();
        Scene.Load("First");
        Settle();
    }

    /// <summary>
    /// Brings up the publisher alone, with no scene, from whatever setup the test has put in
    /// Publisher.
    /// </summary>
    public void StartPublisher()
    {
        OrboKit.setUp(Publisher);
        OrboKitApp.init();
    }

    public void Run(float seconds)
    {
        // Rounding keeps a division that lands just under a whole number from losing a frame. A
        // time shorter than half a frame runs none.
        for (int frame = 0; frame < MathF.Round(seconds / Clock.FrameLength); frame++)
        {
            World.Step();
        }
    }

    /// <summary>Long enough for any change of scene to end.</summary>
    public void Settle() => Run(3);

    /// <summary>Finishes the level, and tells which scene follows.</summary>
    public string Win(bool toBonus = false)
    {
        UserProgress.FinishCurrentLevel(100, null, new UserProgress.NextLevelOptions { LoadBonusScene = toBonus });
        Settle();
        return Scene.Name;
    }

    /// <summary>The lines of the analytics file since the last time, each as "call(arg,arg)".</summary>
    public string[] TakeCalls()
    {
        string path = PathOf("analytics.jsonl");
        // Skips what earlier calls returned: with 3 lines taken and 5 in the file, the last 2 come
        // back and the count becomes 5. A missing file means that nothing has been recorded yet
        // and gives an empty result.
        string[] lines = File.Exists(path) ? File.ReadAllLines(path)[callsTaken..] : [];
        callsTaken += lines.Length;
        return Array.ConvertAll(lines, line =>
        {
            JsonElement entry = JsonElement.Parse(line);
            return $"{entry.GetProperty("call")}({string.Join(',', entry.GetProperty("args").EnumerateArray())})";
        });
    }

    public void Dispose()
    {
        // The world goes first, while its data directory is still open; the directory is then
        // released, and its files are deleted last.
        World.Dispose();
        directory.Dispose();
        Directory.Delete(directory.FullPath, recursive: true);
    }

    private static SceneObject Loader()
    {
        var root = new SceneObject("Loader");
        root.Add(new SceneLoader { loadingOverlay = root.AddChild("Overlay").Add(new CanvasGroup()), fadeSpeed = 4 });
        return root;
    }

    private static SceneObject Audio()
    {
        var root = new SceneObject("Audio");
        root.Add(new SoundSource { Loops = true });
        var mixer = new SoundMixer(new MixerGroup("MusicVolume"), new MixerGroup("SfxVolume"));
        // Add returns the component, so Owner is needed to hand back the object that the library's
        // factory must yield.
        return root.Add(new AudioController { audioMixer = mixer }).Owner;
    }

    private static SceneObject RateUs()
    {
        var root = new SceneObject("RateUs");
        return root.Add(new RateUsController { content = root.AddChild("Content") }).Owner;
    }

    private void AddContent(ContentLibrary library)
    {
        // Read through a function when the resource is asked for, so changes that a test makes to
        // Config before then take effect.
        library.AddResource("GameConfig", () => Config);
        library.AddResource("SceneLoader", Loader);
        library.AddResource("AudioController", Audio);
        library.AddResource("RateUs", RateUs);
        library.AddResource("GlobalSoundEventReceiver", () => new SceneObject("World sounds"));
        library.AddResource("UiSoundEventReceiver", () => new SceneObject("Interface sounds"));
        library.AddScene("First", stage =>
        {
            SceneObject meta = stage.AddChild("Meta").Add(new UserMeta { zooMetaConfig = Zoo.Config }).Owner;
            // The zoo's object begins inactive, and the starter is handed a reference to it.
            meta.ActiveSelf = false;
            stage.AddChild("Starter").Add(new GameStarter { metaObject = meta });
        });
        foreach (string name in EmptyScenes)
        {
            library.AddScene(name, _ => { });
        }
    }
}
