/*
 * Checks sound events, music, the sound options and vibration by what reaches the output. Listen
 * subscribes to the world's sound and collects clip names in the order they start, so it has to be
 * called before anything plays; the tests then compare that list with the expected order. The
 * vibration test needs a host with its own rumble device, so it builds a bare world in place of
 * the tiny game.
 */
using Shared;
using Shared.SoundPart;
using Shared.Vibro;
using static Shared.SoundPart.SoundEventConfig;

namespace KeepersDay.Game.Tests;

public sealed class SoundEventTests
{
    [Fact]
    public void AnEventStartsLoopsAndEndsUnlessAnotherTakesItsChannel() => TinyGame.Test(game =>
    {
        List<string> heard = Listen(game);
        SoundEventReceiver receiver = Shared.Game.GlobalSoundEventReceiver;
        // The stages are listed backwards on purpose: the order type decides when a set plays, not
        // its place in the array.
        var hose = new SoundEventConfig
        {
            ClipSets = [Stage(ClipSetOrderType.Ending), Stage(ClipSetOrderType.Loop), Stage(ClipSetOrderType.Start)],
        };
        // Game time stands still from here, and the stages must still follow one another.
        Clock.Scale = 0;

        receiver.Play(hose);
        // A channel of its own lets this event sound without ending the hose. The intruder further
        // down names no channel, as the hose does not, and so takes the hose's place.
        receiver.Play(new SoundEventConfig { SoundChannel = new(), ClipSets = [OneShots("elsewhere")] });
        game.Run(2);
        Assert.True(receiver.IsPlay(hose) && receiver.IsPlaying);
        receiver.Stop(hose);
        receiver.Play(hose);
        receiver.Play(new SoundEventConfig { ClipSets = [OneShots("intruder")] });
        // The hose has already lost its channel, so this stop must start no second Ending and must
        // leave the intruder alone.
        receiver.Stop(hose);
        game.Run(2);

        Assert.Equal(["Start", "elsewhere", "Loop", "Ending", "Start", "intruder"], heard);
        Assert.False(receiver.IsPlay(hose) || receiver.IsPlaying);
    });

    [Fact]
    public void SequencesAndLocksBelongToOneChannelOfOneReceiver() => TinyGame.Test(game =>
    {
        List<string> heard = Listen(game);
        var step = new SoundEventConfig { ClipSets = [OneShots("1", "2", "3")] };
        // Assigned after construction because the rule refers to the event itself.
        step.LockRules = [new LockRule(step, 0.5f)];

        // Tries come 0.3 s apart against a lock of 0.5 s, so every second one is refused. The five
        // at 0, 0.6, 1.2, 1.8 and 2.4 s get through and play 1, 2, 3, 1, 2.
        for (int i = 0; i < 10; i++)
        {
            Shared.Game.GlobalSoundEventReceiver.Play(step);
            game.Run(0.3f);
        }

        // By now 0.6 s have passed since the last clip and the lock has run out, so the return to
        // clip 1 comes from the reset. The interface receiver starts at 1 because it keeps its own
        // place in the sequence.
        Shared.Game.GlobalSoundEventReceiver.Reset(step);
        Shared.Game.GlobalSoundEventReceiver.Play(step);
        Shared.Game.UiSoundEventReceiver.Play(step);

        Assert.Equal(["1", "2", "3", "1", "2", "1", "1"], heard);
    });

    [Fact]
    public void ASceneBringsItsMusicAndTakesItAwayAgain() => TinyGame.Test(game =>
    {
        List<string> heard = Listen(game);
        game.Config.SoundGlobalConfig.DefaultMusic = Clip("default");
        game.World.Library.AddScene("Disco", stage => stage.AddChild("Music").Add(new MusicChanger { musicClip = Clip("disco") }));
        game.Config.Levels = ["A", "Disco", "B"];

        game.Start();
        game.Win();
        game.Win();

        Assert.Equal(["default", "disco", "default"], heard);
        Assert.Equal(1, UserProgress.AudioController.Require<SoundSource>().Volume);
    });

    [Fact]
    public void OptionsAreStoredAndSetTheMixer() => TinyGame.Test(game =>
    {
        StoredSettings.SetInt("Option-Sfx", 2);
        game.Start();
        SoundMixer mixer = UserProgress.AudioController.audioMixer;
        Assert.Equal(-80, mixer["SfxVolume"].Decibels, 0.01f);
        // Half of full amplitude is 20 · log10(0.5) = -6.02 dB, the level of music that is
        // switched on; -80 dB stands for off.
        Assert.Equal(-6.02f, mixer["MusicVolume"].Decibels, 0.01f);

        UserOptions.MusicIsOn = false;

        Assert.Equal(-80, mixer["MusicVolume"].Decibels, 0.01f);
        // The default of 1 makes a missing key fail here, so the 0 must really have been stored.
        Assert.Equal(0, StoredSettings.GetInt("Option-Music", 1));
    });

    [Fact]
    public void TheVibrationOptionSilencesPatterns() => Playtest.Isolated.Run(() =>
    {
        var pad = new CountingPad();
        using var world = new World(new Host { Rumble = pad });
        var pattern = new VibroPatternConfig { CurrentPattern = VibroPatternConfig.PatternType.ContinuousHaptic };

        pattern.Play();
        UserOptions.VibrationIsOn = false;
        pattern.Play();
        pattern.Stop();

        // The first play gives 0.5 and the second, with the option off, gives nothing. The 0 comes
        // from Stop, which reaches the device even with vibration off.
        Assert.Equal([0.5f, 0], pad.Lengths);
    });

    private static List<string> Listen(TinyGame game)
    {
        List<string> heard = [];
        game.World.Sound.Started += clip => heard.Add(clip.Name);
        return heard;
    }

    private static SoundClip Clip(string name) => new(name, 0.5f, () => []);

    private static ClipSet Stage(ClipSetOrderType stage) => new() { OrderType = stage, Clips = [Clip($"{stage}")] };

    private static ClipSet OneShots(params string[] names) => new()
    {
        PlayType = ClipSetPlayType.OneShot,
        ClipSelectionType = ClipSelectionType.Sequence,
        Clips = Array.ConvertAll(names, Clip),
    };

    private sealed class CountingPad : IRumbleDevice
    {
        public List<float> Lengths { get; } = [];

        public void Rumble(float heavyMotor, float lightMotor, float seconds) => Lengths.Add(seconds);
    }
}
