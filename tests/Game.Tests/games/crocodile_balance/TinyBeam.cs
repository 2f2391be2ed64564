/*
 * Builds the smallest rig on which the balance rules can run: a BalanceController, and a man whose
 * Animator plays a hand-made graph. Man wires these together and SignedRoll reads the man's lean
 * back.
 */
using CrocodileBalance;

namespace KeepersDay.Game.Tests;

/// <summary>The balance model and a man on bare objects, whose rules run without the level's looks.</summary>
internal static class TinyBeam
{
    public static (BalanceController Balance, BalanceManController Man) Man(float roll = 0)
    {
        BalanceController balance = Scene.Add(new SceneObject("Balance")).Add(new BalanceController());
        var man = new SceneObject("Man") { LocalEuler = new Vector3(0, 0, roll) };
        Animator animator = man.Add(new Animator { Graph = ManGraph() });
        BalanceManController controller = man.Add(new BalanceManController { animator = animator, movementSpeed = 0 });
        // He joins the scene only once both components are on him and the animator reference is
        // set.
        Scene.Add(man);
        return (balance, controller);
    }

    /// <summary>Signed, in (-180, 180]: above 0 he leans to his left.</summary>
    public static float SignedRoll(this BalanceManController man) => Maths.DeltaAngle(0, man.Owner.LocalEuler.Z);

    private static AnimatorGraph ManGraph()
    {
        var graph = new AnimatorGraph().Bools("Run", "Right", "Left").Triggers("PickUp", "PickUp2", "FallLeft", "FallRight");
        graph.Empty();
        foreach (string fall in new[] { "FallLeft", "FallRight" })
        {
            graph.State(fall, AnimationClip.Once(fall, 10));
            // A fall is entered from any state by the trigger of the same name, so trigger, state
            // and clip must keep one spelling.
            graph.AnyTo(graph[fall]).When(fall);
        }

        return graph;
    }
}
