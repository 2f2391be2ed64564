/*
 * Checks how settings reach the disk and come back, also with damaged files, pipes or devices in
 * their place, failed writes and a directory already in use. Tests start worlds one after another
 * on the same open directory, so that a later one reads what an earlier one left. StoredSettings
 * is static and serves the running world, so each test disposes of a world before it starts the
 * next.
 */
namespace KeepersDay.Engine.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly DataDirectory directory = DataDirectory.Open(Directory.CreateTempSubdirectory().FullName);
    private readonly List<string> log = [];

    private string SettingsPath => directory.PathOf("settings.json");

    public void Dispose()
    {
        directory.Dispose();
        Directory.Delete(directory.FullPath, recursive: true);
    }

    [Fact]
    public void SavesOfAFrameReachTheDiskTogetherAtItsEnd()
    {
        using World world = Start();
        StoredSettings.SetInt("money", 5);
        StoredSettings.Save();
        // Set after Save and still in the file, because Save asks for a write at the end of the
        // frame, not at once.
        StoredSettings.SetString("building", "pond");
        Assert.False(File.Exists(SettingsPath));

        world.Step();

        // Split without a separator cuts at white space, so joining the parts again removes the
        // file's layout.
        Assert.Equal("""{"money":5,"building":"pond"}""", string.Concat(File.ReadAllText(SettingsPath).Split()));
    }

    [Fact]
    public void EndingSavesAndValuesOfTheWrongTypeReadAsTheDefaultButAreKept()
    {
        File.WriteAllText(SettingsPath, """{"text":"7","number":7,"fraction":1.5}""");
        using (Start())
        {
            StoredSettings.SetInt("unsaved", 1);
        }

        using World world = Start();
        Assert.Equal(1, StoredSettings.GetInt("unsaved"));
        // The string "7" and the number 1.5 are no ints, so both read as -1. The file must still
        // hold 1.5 although the first world has since written it anew.
        Assert.Equal((-1, -1), (StoredSettings.GetInt("text", -1), StoredSettings.GetInt("fraction", -1)));
        Assert.Equal("none", StoredSettings.GetString("number", "none"));
        Assert.Contains("1.5", File.ReadAllText(SettingsPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"level": 3""")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        // The second save leaves level 1 behind as the last good copy, hence the 1 expected below
        // instead of 2.
        using (World first = Start())
        {
            SaveLevel(first, 1);
            SaveLevel(first, 2);
        }

        // Done twice, because the good copy must survive being used, and the second damaged file
        // must get a new number instead of replacing the first.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(SettingsPath, damage);
            using World world = Start();
            world.Step();

            Assert.Equal(1, StoredSettings.GetInt("level"));
            Assert.Equal(damage, File.ReadAllText($"{SettingsPath}.damaged-{time}"));
        }

        Assert.Contains(log, line => line.Contains("damaged"));
    }

    // A pipe would keep the game waiting at its start, before any picture, for a writer that never comes; a device
    // would feed it for ever.
    [Fact]
    public void APipeInTheTemporaryFilesPlaceDoesNotHoldASave()
    {
        using World world = Start();
        string unfinished = directory.PathOf("settings.tmp");
        if (!Pipes.TryMake(unfinished))
        {
            return;
        }

        Assert.True(Pipes.IsPassedBy(unfinished, () => SaveLevel(world, 3)), "The save waited on the pipe.");
        Assert.Contains("\"level\": 3", File.ReadAllText(SettingsPath));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    public void AFileThatIsNoPlainFileIsSetAsideAsDamaged(string kind)
    {
        using (World first = Start())
        {
            SaveLevel(first, 1);
            SaveLevel(first, 2);
        }

        File.Delete(SettingsPath);
        if (kind == "endless device")
        {
            File.CreateSymbolicLink(SettingsPath, "/dev/zero");
        }
        else if (!Pipes.TryMake(SettingsPath))
        {
            return;
        }

        // This start sets the odd file aside, so the next one reads the good copy. If it waited on
        // a pipe, the helper would write to it after 20 seconds and the check would fail.
        Assert.True(Pipes.IsPassedBy(SettingsPath, () => Start().Dispose()), "The game waited on the pipe.");

        using World world = Start();
        Assert.Equal(1, StoredSettings.GetInt("level"));
        Assert.True(Path.Exists($"{SettingsPath}.damaged-1"));
        Assert.Contains(log, line => line.StartsWith("settings.json is damaged"));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndTriedAgain()
    {
        using World world = Start();
        // A directory can't be opened as a file for writing, so saves fail while it stands there.
        DirectoryInfo obstacle = Directory.CreateDirectory(directory.PathOf("settings.tmp"));
        SaveLevel(world, 4);
        StepSeconds(world, 3);
        Assert.Single(log);

        obstacle.Delete();
        // Save isn't called again: the write that failed has to be retried by the world's own
        // steps.
        StepSeconds(world, 2);

        Assert.Contains("\"level\": 4", File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void ADirectoryInUseOrUnusableIsRefused()
    {
        Assert.Contains("in use", Assert.Throws<DataDirectoryException>(() => DataDirectory.Open(directory.FullPath)).Message);

        File.WriteAllText(SettingsPath, "{}");
        Assert.Contains("cannot be used", Assert.Throws<DataDirectoryException>(() => DataDirectory.Open(SettingsPath)).Message);
    }

    private static void SaveLevel(World world, int level)
    {
        StoredSettings.SetInt("level", level);
        StoredSettings.Save();
        world.Step();
    }

    private static void StepSeconds(World world, int seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            world.Step();
        }
    }

    private World Start() => new(new Host { DataDirectory = directory, Log = (_, line) => log.Add(line) });
}
