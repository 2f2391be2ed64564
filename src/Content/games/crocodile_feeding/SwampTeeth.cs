/*
 * Hangs four small fangs on the crocodile's head bone and returns an unattached
 * CrocodileTeethScaller that refers to them, the skin and the red-eyed look; the caller has to add
 * it to an object.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The pill's fangs, tucked inside the upper teeth until the pill makes them grow, and its angry red eyes.</summary>
internal static class SwampTeeth
{
    private static readonly Color AngryEyes = Color.Hex(0xE3261E);

    private static readonly Vector3[] Roots = [new(0.27f, 0.64f, 1.3f), new(-0.27f, 0.64f, 1.3f), new(0.24f, 0.65f, 1.62f), new(-0.24f, 0.65f, 1.62f)];

    private static readonly Prop Fang = new("Crocodile fang", () =>
        Features.Tooth(Vector3.Zero, new Vector3(0, -0.06f, 0), 0.03f, 0.01f, 10));

    public static CrocodileTeethScaller Add(Creature croc)
    {
        SceneObject head = croc[Bone.Head];
        SceneObject[] teeth = [.. Roots.Select(root =>
        {
            // Roots are given in the crocodile owner's own space, so each goes through world space
            // into the head's; the fang then keeps that place on the head as the bone moves.
            SceneObject fang = Fang.AddTo(head, head.ToLocal(croc.Owner.ToWorld(root)));
            fang.LocalScale = new Vector3(1, 0.5f, 1);
            return fang;
        })];
        return new CrocodileTeethScaller
        {
            teeth = teeth,
            maxTethScaleY = 3,
            growthYSpeed = 1.5f,
            growthXSpeed = 0.3f,
            growthZSpeed = 0.3f,
            crocodileHeadRenderer = croc.Skin,
            readEye = croc.WithIrises(AngryEyes),
        };
    }
}
