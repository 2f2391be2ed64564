namespace KeepersDay.Playtest;

/// <summary>
/// Plays one mini-game. It may read the scene to decide what to do, and acts only through its <see cref="Player"/>.
/// The tool finds every subclass.
/// </summary>
public abstract class Bot
{
    /// <summary>The folder name of its game.</summary>
    public abstract string Folder { get; }

    /// <summary>Whether the level that is running can be lost.</summary>
    public virtual bool CanLose => false;

    protected Player Player => Run.Player;

    protected ShellBot Shell => Run.Shell;

    private Playthrough Run { get; set; } = null!;

    public static Bot For(string folder, Playthrough run)
    {
        Bot bot = typeof(Bot).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Bot)))
            .Select(type => (Bot)Activator.CreateInstance(type)!)
            .SingleOrDefault(each => each.Folder == folder) ?? throw new PlaytestFailure($"No bot plays {folder}.");
        bot.Run = run;
        return bot;
    }

    /// <summary>
    /// Plays until the level is won. It takes over from any state: a fresh level, one just lost, or one that
    /// random input has stirred up.
    /// </summary>
    public abstract void Win();

    /// <summary>Plays badly until <see cref="ShellBot.Losses"/> rises.</summary>
    public virtual void Lose() => throw new NotSupportedException($"{Folder} cannot be lost.");

    /// <summary>Takes the pill. Override it where the button appears only after some play.</summary>
    public virtual void TakePill() => Shell.TakePill();
}
