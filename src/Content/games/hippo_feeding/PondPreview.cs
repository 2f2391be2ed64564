using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>
/// The game's live picture: two hippos with open mouths and a melon in the keeper's hands. It brings its own pool,
/// spawner and throwing input, which touches do not reach, so that a screen can throw for it by raising the input's
/// swipe up and to the right or the left. A scene has one pool and one spawner, so inside a hippo level the picture
/// has no rules.
/// </summary>
internal static class PondPreview
{
    private const float Size = 8;
    private const float Reach = 5.6f;

    /// <summary>The angle of a swipe of (1, 2): where a thrown melon goes.</summary>
    private static readonly float Aim = MathF.Atan(0.5f) * Maths.ToDegrees;

    private static readonly Vector3 Hands = new(0, 1.25f, -2.6f);

    public static SceneObject Create()
    {
        bool isQuiet = Scene.Find<SpawnerController>() is not null;
        return Previews.Create(Size, root =>
        {
            if (isQuiet)
            {
                AddPicture(root);
            }
            else
            {
                AddLivePond(root);
            }

            AddWater(root);
        });
    }

    private static Vector3 HippoAt(int side) => Hands.Flat + Rotations.Yaw(side * Aim) * Vector3.Forward * Reach;

    private static void AddLivePond(SceneObject root)
    {
        SceneObject rules = root.AddChild("Rules");
        SoundEventReceiver receiver = rules.AddSoundReceiver();
        var larder = new Larder(receiver, isThrowing: true);
        var menu = new Menu(larder, isThrowing: true) { ThrowMass = Waterside.ThrowMass() };
        foreach (int side in (int[])[-1, 1])
        {
            _ = new HippoRig(root, HippoAt(side), 180 + side * Aim, larder, offersPill: false);
        }

        SceneObject hands = root.AddChild("Hands", Hands);
        rules.Add(new SpawnerController
        {
            startSpawnDelay = 0.2f,
            ObjectToSpawnPosition =
            [
                new ObjectToSpawnPosition
                {
                    PositionTransformFrom = hands,
                    PositionTransformTo = hands,
                    StepPosotion = 1,
                    RespawnTime = 1.2f,
                    Elements = [new Feeding("Preview", 0) { Serving = [(Dish.Melon, 60), (Dish.Pumpkin, 40)] }.Element(menu, fixedRotation: true, factorOf: _ => 0)],
                },
            ],
        });
        rules.Add(new HippoInputController { DetectedVerticalSwipe = true, DetectedSwipe = false });
        ObjectPool pool = rules.Add(larder.ToPool());
        foreach (Pool queue in pool.Pools)
        {
            queue.prefab.OnLayer(Layers.Preview);
        }
    }

    private static void AddPicture(SceneObject root)
    {
        foreach (int side in (int[])[-1, 1])
        {
            Creature hippo = root.AddChild(Cast.Hippo.Create().Animate(Act.Happy));
            hippo.Owner.LocalPosition = HippoAt(side) + Vector3.Down * HippoRig.Wading;
            hippo.Owner.LocalRotation = Rotations.Yaw(180 + side * Aim);
        }

        Fruit.Watermelon.AddTo(root, Hands, scale: 0.85f);
        KeeperProps.LeftForearm.AddTo(root, Hands + new Vector3(-0.2f, -0.2f, -0.12f), scale: 0.85f);
        KeeperProps.RightForearm.AddTo(root, Hands + new Vector3(0.2f, -0.2f, -0.12f), scale: 0.85f);
    }

    private static void AddWater(SceneObject root)
    {
        Waters.Pool(root, Plot.Oval(0, 1.6f, 9, 6), Setting.Pond.Water);
        SceneObject water = root.AddChild("Water", new Vector3(0, -1, 1.6f));
        water.Tag = HippoTags.Water;
        water.Add(new BoxCollider { Size = new Vector3(12, 2, 8), IsTrigger = true });
    }
}
