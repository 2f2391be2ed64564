using System.Runtime.CompilerServices;
using KeepersDay.Content.Art;

namespace KeepersDay.Game.Tests.Art;

public sealed class HintPlateTests
{
    [Fact]
    public void AHintThatOutlivesAScenesMarksAndHintsKeepsNoneOfThemAlive()
    {
        // As a toast's hint does: shown over one scene, put away, and kept on its canvas while that scene goes.
        using var world = new World();
        Canvas canvas = new SceneObject("Screen").AddCanvas();
        Label hint = canvas.AddHint("Stays for the next scene");
        Scene.Add(canvas.Owner.Root);
        (WeakReference mark, WeakReference lower) = ShowOverASceneThatGoes(world, canvas, hint);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(mark.IsAlive, "a mark that the hint kept clear of, gone with its scene");
        Assert.False(lower.IsAlive, "a hint lower down, gone with its scene");
    }

    // Out of line, so that nothing on the test's own stack keeps what goes.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Mark, WeakReference Lower) ShowOverASceneThatGoes(World world, Canvas canvas, Label hint)
    {
        UiRect button = canvas.AddBox("Button", 200, 200).At(0, 300);
        KeepsClear mark = button.Owner.Add(new KeepsClear());
        HintPlate lower = canvas.AddHint("Goes with its scene").At(0, -300).Owner.Require<HintPlate>();
        for (int frame = 0; frame < 3; frame++)
        {
            world.Step();
        }

        hint.Owner.ActiveSelf = false;
        world.Step();
        Scene.Destroy(button.Owner);
        Scene.Destroy(lower.Owner);
        world.Step();
        return (new WeakReference(mark), new WeakReference(lower));
    }
}
