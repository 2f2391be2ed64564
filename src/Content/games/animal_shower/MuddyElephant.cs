using Elephant_Shower;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>
/// The elephant of the shower: caked in mud everywhere the water can reach, with colliders on its bones for the
/// water to hit, an agent to walk the yard, and an animator that knows the shower's actions.
/// </summary>
internal static class MuddyElephant
{
    public const string AnimalTag = "Animal";

    private const float Size = 0.72f;
    private const float AgentRadius = 0.9f;
    private const float BellyFacing = -0.55f;
    private const float SoleHeight = 0.14f;

    // Hide that looks onto the body closer than this, in the mesh's metres, stays clean under the mud.
    private const float HiddenReach = 0.35f;

    private const string RootBone = nameof(Bone.Root);
    private const float RollHeight = 1.3f;
    private const float Hop = 0.9f;

    /// <summary>Mud, laid over the sky-blue hide by the mask.</summary>
    private static readonly Color Mud = Color.Hex(0x6E4A2A, 0.9f);

    private static readonly (Bone Bone, float Radius, Vector3 Offset)[] Body =
    [
        (Bone.Chest, 0.78f, new(0, 0.05f, 0.05f)),
        (Bone.Hips, 0.74f, Vector3.Zero),
        (Bone.Head, 0.5f, new(0, 0.2f, 0.2f)),
        (Bone.Trunk3, 0.22f, Vector3.Zero),
        (Bone.EarLeft, 0.4f, Vector3.Zero),
        (Bone.EarRight, 0.4f, Vector3.Zero),
        (Bone.ForearmLeft, 0.26f, Vector3.Zero),
        (Bone.ForearmRight, 0.26f, Vector3.Zero),
        (Bone.ShinLeft, 0.26f, Vector3.Zero),
        (Bone.ShinRight, 0.26f, Vector3.Zero),
    ];

    public static Creature Add(SceneObject stage, Vector3 position, float yaw)
    {
        Creature elephant = Cast.Elephant.Create().Animate(Act.Idle, ShowerActions).WalkWhenMoved();
        SceneObject owner = elephant.Owner;
        owner.LocalPosition = position;
        owner.LocalEuler = new Vector3(0, yaw, 0);
        owner.LocalScale = new Vector3(Size);
        stage.AddChild(owner);

        PaintableSkin skin = owner.Add(new PaintableSkin { Tint = Mud });
        Dirty(skin);
        owner.Add(new ChannelCounter());
        AddColliders(elephant);
        owner.Add(new NavigationAgent { Radius = AgentRadius });
        owner.Add(new EsAnimalController());
        return elephant;
    }

    /// <summary>Mud everywhere but where the hose can never reach: the belly and the soles.</summary>
    private static void Dirty(PaintableSkin skin)
    {
        Mesh mesh = skin.Require<SkinnedMeshRenderer>().Mesh!;
        bool[] hidden = Bakery.Get($"Elephant {mesh.VertexCount} hidden hide", () => HiddenHide.Of(mesh, HiddenReach));
        for (int vertex = 0; vertex < mesh.VertexCount; vertex++)
        {
            bool isBelly = mesh.Normals[vertex].Y < BellyFacing;
            bool isSole = mesh.Positions[vertex].Y < SoleHeight;
            if (isBelly || isSole || hidden[vertex])
            {
                skin.Mask.Exclude(vertex);
            }
        }

        skin.Mask.Fill(PaintChannel.Red, 1);
    }

    private static void AddColliders(Creature elephant)
    {
        foreach ((Bone bone, float radius, Vector3 offset) in Body)
        {
            SceneObject body = elephant[bone].AddChild($"{bone} collider");
            body.Tag = AnimalTag;
            body.Add(new SphereCollider { Radius = radius, Center = offset });
        }
    }

    private static void ShowerActions(AnimatorGraph graph)
    {
        graph.Floats(EsAnimalController.SPEED_KEY, EsAnimalController.ROTATION_KEY).Triggers(
            EsAnimalController.SOMERSAULT_KEY,
            EsAnimalController.HIDE_ACTION_LEFT_KEY,
            EsAnimalController.SELF_WATER_ACTION_KEY,
            EsAnimalController.STAND_ACTION_ACTION_KEY,
            EsAnimalController.SHAKE_ACTION_ACTION_KEY,
            EsAnimalController.FALL_ACTION_KEY,
            EsAnimalController.FINISH_ACTION_KEY,
            EsAnimalController.RESET_KEY);
        Action(graph, EsAnimalController.SHAKE_ACTION_ACTION_KEY, Act.Shake, EsAnimalController.ShakeLength);
        Action(graph, EsAnimalController.STAND_ACTION_ACTION_KEY, Act.Roar, EsAnimalController.StandLength);
        Action(graph, EsAnimalController.HIDE_ACTION_LEFT_KEY, Act.LookAround, EsAnimalController.HideLeftLength);
        Action(graph, EsAnimalController.SELF_WATER_ACTION_KEY, Act.Happy, EsAnimalController.SelfMoodLength);
        Action(graph, EsAnimalController.FALL_ACTION_KEY, Act.FallOver, EsAnimalController.FallLength);
        Action(graph, EsAnimalController.FINISH_ACTION_KEY, Act.Happy, EsAnimalController.FinishLength / 4);
        AnimatorState somersault = graph.State(EsAnimalController.SOMERSAULT_KEY, Somersault());
        graph.AnyTo(somersault).When(EsAnimalController.SOMERSAULT_KEY).Fade(Creature.FadeTime);
        somersault.Then(graph.Default);
        graph.AnyTo(graph.Default).When(EsAnimalController.RESET_KEY).Fade(Creature.FadeTime);
    }

    /// <summary>A forward roll about the middle of the body, with a hop so that the head clears the ground.</summary>
    private static AnimationClip Somersault()
    {
        const float Length = EsAnimalController.SomersaultLength;
        Vector3 middle = Vector3.Up * RollHeight;
        float Share(float time) => Ease.InOut(time / Length);
        Quaternion Roll(float time) => Rotations.Euler(360 * Share(time), 0, 0);
        return AnimationClip.Once("Elephant somersault", Length)
            .Turn(RootBone, Roll)
            .Move(RootBone, time => middle - Roll(time) * middle + Vector3.Up * (Hop * MathF.Sin(MathF.PI * time / Length)));
    }

    /// <summary>A state that its trigger starts from anywhere, stretched to the length the rules wait for.</summary>
    private static void Action(AnimatorGraph graph, string trigger, Act act, float seconds)
    {
        AnimationClip clip = Cast.Elephant.Clip(act);
        AnimatorState state = graph.State(trigger, clip).Speed(clip.Length / seconds);
        graph.AnyTo(state).When(trigger).Fade(Creature.FadeTime);
        state.Then(graph.Default);
    }
}
