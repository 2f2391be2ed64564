/*
 * Plays the real alley level through two falls in a row, since state left over from the first
 * would show in the second. Each round records the moment of the fall through
 * BalanceEvents.ManFall, then follows the sequence: the timer stops, the rising crocodile comes
 * under the head, a new man appears, and the loss is reported while the screen is dark.
 */
using CrocodileBalance;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>Falls in the real level: each ends in one reported loss and a fresh try with everything back in place.</summary>
public sealed class BalanceRetryTests
{
    [Fact]
    public void EachFallReportsOneLossWhileDarkAndSetsEverythingBackForTheNextTry() => Isolated.Run(() =>
    {
        using var run = new Playthrough(Setup.For("BalanceCrocodileAlley"));
        run.Shell.WaitForScene();
        BalanceSpawner spawner = Scene.Find<BalanceSpawner>()!;
        List<BalanceCrocodileController> crocodiles = Scene.FindAll<BalanceCrocodileController>();
        Dictionary<BalanceCrocodileController, Vector3> homes = crocodiles.ToDictionary(croc => croc, croc => croc.Owner.Position);
        BalanceTimer timer = Scene.Find<BalanceTimer>()!;
        BalanceMovingCrocodile rising = Scene.Find<BalanceMovingCrocodile>()!;

        for (int fall = 1; fall <= 2; fall++)
        {
            SceneObject man = spawner.man!;
            Vector3 head = Vector3.Zero;
            // No timer reads -1, so the later comparison fails if the fall was never announced.
            float timeAtFall = -1;
            void Noted()
            {
                head = man.Require<BalanceManController>().HeadTransform!.Position;
                timeAtFall = timer.timeFromStart;
            }

            BalanceEvents.ManFall += Noted;
            PushOver(run, man);
            // The event is static and outlives the round; a handler left on it would run at the
            // next fall and read the previous man.
            BalanceEvents.ManFall -= Noted;

            // He walked into the zone of the first crocodile, which leapt.
            Assert.Contains(crocodiles, croc => croc.react);
            run.Player.Wait(0.1f);
            Assert.Equal((false, timeAtFall), (timer.isCount, timer.timeFromStart));
            Assert.Equal((head.X, head.Z), (rising.crocAnchor!.Position.X, rising.crocAnchor.Position.Z));
            // The fall alone reports nothing yet; the loss comes only after the new man is in
            // place.
            Assert.Equal(fall - 1, run.Shell.Losses);

            run.Player.WaitUntil(() => spawner.man != man, patience: 8, what: "a new man");
            float shownAt = Clock.Now;
            run.Player.WaitUntil(() => run.Shell.Losses == fall, patience: 3, what: "the loss to be reported");
            Assert.InRange(Clock.Now - shownAt, 0.6f, 0.9f);
            Assert.True(Scene.Find<BalanceFadeController>()!.fadeImage!.Alpha > 0.9f);

            Assert.All(crocodiles, croc => Assert.False(croc.react));
            // Crocodiles that surface or jump wait at their leap position instead of where they
            // were placed, so the recorded homes are compared only for the other two kinds.
            Assert.All(crocodiles.Where(croc => croc.reactionOnMan is BalanceReactionsEnum.None or BalanceReactionsEnum.Dive),
                croc => Assert.Equal(homes[croc], croc.Owner.Position));
            Assert.False(rising.crocodile!.ActiveSelf);

            // The later waits in the dark report nothing more.
            run.Player.Wait(4);
            Assert.Equal(fall, run.Shell.Losses);
        }
    });

    /// <summary>Starts the walk, lets him reach the first crocodile, then drags one way until he falls.</summary>
    private static void PushOver(Playthrough run, SceneObject man)
    {
        run.Player.Press(Player.At(0.5f, 0.4f));
        // This wait works in the second round only because the reset cleared react; otherwise it
        // would pass at once, before he had walked anywhere.
        run.Player.WaitUntil(() => Scene.FindAll<BalanceCrocodileController>().Exists(croc => croc.react), patience: 10, what: "a crocodile to wake");
        run.Player.Release();
        run.Player.KeepOn(() => run.Player.Drag(Player.At(0.2f, 0.4f), Player.At(0.8f, 0.4f)), () => man.Require<BalanceManController>().isFall, patience: 15);
    }
}
