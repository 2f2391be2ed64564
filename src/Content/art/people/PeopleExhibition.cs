/*
 * Lists the pictures that show people: the portraits of each biped in the cast, then scenes of
 * visitors, holds, reaching, a fall and loose props. An exhibit carries only a name, settings and
 * a delegate, so a scene is filled when its Build is called and not when the list is made. Each
 * Show method places its subjects, sets going whatever should move and ends with Portraits.Stage,
 * which takes the view's centre, height and pitch.
 */
namespace KeepersDay.Content.Art;

public sealed class PeopleExhibition : IExhibition
{
    private static readonly (int, int) Small = (360, 480);
    private static readonly (int, int) Large = (720, 960);

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Cast.Bipeds.SelectMany(Portraits.Of),
        new("people-visitors", scene => ShowVisitors(scene, Detail.Normal, Act.Idle)) { Size = Large },
        new("people-crowd", scene => ShowVisitors(scene, Detail.Crowd, Act.Happy)) { Size = Large },
        new("people-carry", scene => ShowLoad(scene, Biped.Carry)) { Times = [0.5f, 0.7f], Size = Small },
        new("people-lift", scene => ShowLoad(scene, Biped.Lift)) { Times = [0.5f, 0.7f], Size = Small },
        new("people-reach", ShowReach) { Times = [0.3f, 0.8f, 1.3f, 2], Size = Small },
        new("people-ragdoll", ShowRagdoll) { Times = [0.2f, 0.5f, 0.9f, 2.5f], Size = Small },
        new("people-props", ShowProps) { Size = Large },
    ];

    private static void ShowVisitors(SceneObject scene, Detail detail, Act act)
    {
        const int Columns = 5;
        for (int i = 0; i < Cast.VisitorCount; i++)
        {
            Creature visitor = Portraits.Stand(scene, Cast.Visitor(i), detail, yaw: 190).Animate(act);
            // Rows of five, centred on x = 0. Dividing whole numbers first gives the row: visitor
            // 7 is in column 2 of row 1, at x = 0 and z = 2.6.
            visitor.Owner.Position = new Vector3((i % Columns - 2) * 1.2f, 0, i / Columns * 2.6f);
        }

        Portraits.Stage(scene, new Vector3(0, 0.8f, 5.5f), height: 10, pitch: 32);
    }

    /// <summary>
    /// The hold is the name of the animator's switch, Biped.Carry or Biped.Lift. Only Carry gets a
    /// pumpkin; Lift shows the arms empty.
    /// </summary>
    private static void ShowLoad(SceneObject scene, string hold)
    {
        Creature keeper = Portraits.Stand(scene, Cast.Keeper, Detail.Hero, yaw: 230).Animate(Act.Run);
        keeper.Animator.SetBool(hold, true);
        if (hold == Biped.Carry)
        {
            // Dividing by the pumpkin's own radius makes it 0.22 in the scene, whatever size it
            // was modelled at.
            Fruit.Pumpkin.AddTo(keeper[Mount.Load], new Vector3(0, 0.12f, 0), scale: 0.22f / Fruit.Pumpkin.Radius);
        }

        Portraits.Stage(scene, Vector3.Up, height: 2.4f, pitch: 14);
    }

    private static void ShowReach(SceneObject scene)
    {
        Creature keeper = Portraits.Stand(scene, Cast.Keeper, Detail.Hero, yaw: 115).Animate();
        SceneObject fish = Meats.Fish.AddTo(scene, new Vector3(0.1f, 0.8f, -0.4f), scale: 0.4f);
        // The clip lasts 2 seconds, as long as the exhibit's last moment, so the pictures follow
        // the arm through the whole drift.
        AnimationClip drift = AnimationClip.Once("Drift", 2).Move("", (0, Vector3.Zero), (2, new Vector3(1.2f, 0.5f, 0)));
        fish.Add(new ClipPlayer(drift) { PlayOnActivation = true });
        keeper.Owner.Add(new ArmReach(keeper) { Target = fish });
        Portraits.Stage(scene, new Vector3(0.5f, 1, 0), height: 2.8f, pitch: 14);
    }

    private static void ShowRagdoll(SceneObject scene)
    {
        Creature keeper = Portraits.Stand(scene, Cast.Keeper, Detail.Hero, yaw: 200).Animate().AddRagdoll();
        // Raised and tipped before going limp, so that the keeper has a height to fall from and
        // lands off balance.
        keeper.Owner.Position = Vector3.Up;
        keeper.Owner.Rotate(new Vector3(-25, 0, 20));
        keeper.GoLimp();
        // The box is 1 thick and its centre is half a unit down, which puts its top at y = 0.
        scene.AddChild("Floor", Vector3.Down / 2).Add(new BoxCollider { Size = new Vector3(20, 1, 20) });
        Portraits.Stage(scene, new Vector3(0.3f, 0.9f, 0), height: 4, pitch: 25);
    }

    private static void ShowProps(SceneObject scene)
    {
        KeeperProps.Hat.AddTo(scene, new Vector3(-0.25f, 0.03f, 1), yaw: 190);
        KeeperProps.Boot.AddTo(scene, new Vector3(0.45f, 0, 0.8f), yaw: 220);
        KeeperProps.LeftForearm.AddTo(scene, new Vector3(-0.2f, 0.4f, -0.2f), yaw: 12);
        KeeperProps.RightForearm.AddTo(scene, new Vector3(0.2f, 0.4f, -0.2f), yaw: -12);
        Portraits.Stage(scene, new Vector3(0, 0.2f, 0.3f), height: 2.2f, pitch: 40);
    }
}
