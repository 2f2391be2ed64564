/*
 * Compares the icon files in the source tree, byte by byte, with ones that IconFiles paints afresh
 * into a temporary directory.
 */
using KeepersDay.Desktop;

namespace KeepersDay.Game.Tests.Desktop;

/// <summary>The icon files that the published game carries are the icon that the game paints on its window.</summary>
public sealed class IconFilesTests
{
    [Fact]
    public void TheCarriedIconFilesAreTheWindowsIcon()
    {
        string committed = Path.Combine(RepositoryRoot(), "src", "Desktop", "Platform", "Icons");
        string painted = Directory.CreateTempSubdirectory("keepers-day-icons-").FullName;
        IconFiles.Write(painted);

        foreach (string name in new[] { IconFiles.WindowsName, IconFiles.MacName })
        {
            Assert.True(
                File.ReadAllBytes(Path.Combine(committed, name)).AsSpan().SequenceEqual(
                    File.ReadAllBytes(Path.Combine(painted, name))),
                $"{name} is not the icon as painted now: copy it from {painted} to {committed}.");
        }

        // Reached only when all files match. After a failure the painted files stay, since the
        // message tells the reader to copy them from there.
        Directory.Delete(painted, recursive: true);
    }

    /// <summary>
    /// Climbs from the test's build output until a directory holds the solution file, and throws
    /// once it runs out of parents.
    /// </summary>
    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(directory.FullName, "KeepersDay.slnx")))
        {
            directory = directory.Parent ?? throw new DirectoryNotFoundException("The repository was not found.");
        }

        return directory.FullName;
    }
}
