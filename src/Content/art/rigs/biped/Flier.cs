/*
 * Gives a bird its own clips for four acts and leaves the rest to Biped. Hop and Fly are the Walk
 * and Run acts under other names, so a request for either of those reaches Hopping or Flying
 * through Write. These two take their pace from the bearing's gaits, while pecking and ruffling
 * have fixed lengths.
 */
using static KeepersDay.Content.Art.Pose;

namespace KeepersDay.Content.Art;

/// <summary>A bird. Its arms are wings: it hops where others walk, flies where they run, and pecks to eat.</summary>
public sealed class Flier(string name, Figure figure, Bearing bearing) : Biped(name, figure, bearing)
{
    public const Act Hop = Act.Walk;

    /// <summary>Flaps on the spot: the game lifts and moves the object.</summary>
    public const Act Fly = Act.Run;

    protected override ClipWriter Write(Act act) => act switch
    {
        Hop => Hopping(),
        Fly => Flying(),
        Act.Eat => Pecking(),
        Act.Shake => Ruffling(),
        _ => base.Write(act),
    };

    private ClipWriter Hopping()
    {
        Gait gait = Bearing.Walk;
        // The feet are down for the contact share of the period and in the air for the rest. With
        // a period of 0.5 and a contact of 0.4, the crouch is deepest at 0.1, take-off is at 0.2
        // and the wings open at 0.26.
        float takeOff = gait.Period * gait.Contact;
        ClipWriter clip = Looping(Hop.Name, gait.Period)
            .At(takeOff / 2, Crouch(0.8f).Squash(0.1f))
            .At(takeOff * 1.3f, Arms(outward: 35).Turn(Bone.Tail1, 20).Squash(-0.07f))
            .Throughout(time => QuadrupedTravel.Hop(time, takeOff, gait.Period, Leg * 0.8f));
        // Both feet land at 0, together, where a walk sets them half a cycle apart.
        return gait.Step(gait.Step(clip, Bone.FootLeft, lands: 0), Bone.FootRight, lands: 0);
    }

    /// <summary>
    /// The head's -36 nearly undoes the hips' 42, so the bird looks ahead while its body lies
    /// forward. The forearms lag behind the arms, which makes the wings bend as they beat.
    /// </summary>
    private ClipWriter Flying() => Looping(Fly.Name, Bearing.Run.Period)
        .Throughout((LegsFree + Gape(0.3f)).Turn(Bone.Hips, 42).Turn(Bone.Head, -36).Turn(Bone.Tail1, -22))
        .Throughout(Arms(outward: 72, forward: 48).TurnBoth(Bone.ThighRight, x: 25).TurnBoth(Bone.FootRight, x: 40))
        .Throughout(Both(Rest.Swell(Bone.ArmRight, y: 0.45f, z: 0.45f)))
        .Sway(Arms(outward: 48))
        .Sway(Rest.TurnBoth(Bone.ForearmRight, z: 24), lag: 0.15f)
        .Sway(Rest.Move(Bone.Root, y: -Leg * 0.15f).Turn(Bone.Tail1, 8), lag: 0.1f);

    private ClipWriter Pecking()
    {
        Pose poised = (Bow(28) + Gape(0.7f)).Turn(Bone.Tail1, 10);
        Pose down = (Crouch(0.6f) + Bow(62)).Turn(Bone.Head, 14);
        // Two pecks to a loop, but only the first one cues a chomp.
        return Looping(Act.Eat.Name, 1.6f)
            .At(0.25f, poised).At(0.36f, down).Cue(Cues.Chomp)
            .At(0.55f, poised).At(0.66f, down)
            .At(0.95f, Gape(0.5f).Turn(Bone.Head, -14).Feel(Mood.Delighted))
            .At(1.25f, Rest.Turn(Bone.Head, z: 10).Feel(Mood.Delighted));
    }

    private ClipWriter Ruffling() => Once(Act.Shake.Name, 1.2f)
        .At(0.2f, Arms(outward: 35).Squash(0.08f).Feel(Mood.Delighted)).HoldUntil(0.9f).At(1.2f, Rest)
        .Shake(Arms(outward: 22).Turn(Bone.Head, z: 14).Turn(Bone.Tail1, y: 25), 0.1f, 1.1f, perSecond: 7);
}
