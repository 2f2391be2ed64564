using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using static HippoFeeding.AnimationEventState;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>
/// A hippo that the rules can feed: the big hippo of the cast, with the zones of its mouth hung on its bones so that
/// they follow its head, and the components that decide, chew and show. Points are in the hippo's own frame, in which
/// it faces +z, and are taken with its mouth wide open, as food meets it.
/// </summary>
internal sealed class HippoRig
{
    /// <summary>How deep it stands in the water.</summary>
    public const float Wading = 0.45f;

    /// <summary>Where swallowed food sits, on the tongue, between the open jaws.</summary>
    private static readonly Vector3 SeatPoint = new(0, 0.92f, 0.9f);

    /// <summary>
    /// The face, from a little below the open chin to above the eyes, in metres about <see cref="Face"/>, turned as it is:
    /// a hint that lies under the chin, as it does on a wide screen, keeps as much room from it as one above the head.
    /// </summary>
    public static readonly Bounds FaceBox = Bounds.Around(new Vector3(0, -0.14f, 0), new Vector3(1.3f, 2.18f, 0.8f));

    private static readonly Vector3 FaceMiddle = new(0, 1.45f, 1.2f);

    private readonly Creature hippo;

    public HippoRig(SceneObject parent, Vector3 position, float yaw, Larder larder, bool offersPill)
    {
        hippo = parent.AddChild(Cast.Hippo.Create(Detail.Hero).Animate(extend: HippoClips.Extend));
        hippo.Owner.LocalPosition = position + Vector3.Down * Wading;
        hippo.Owner.LocalRotation = Rotations.Yaw(yaw);

        SceneObject head = hippo[Bone.Head], tongue = hippo[Bone.Tongue], jaw = hippo[Bone.Jaw];
        Face = Place(head, "Face", FaceMiddle);
        Zones zones = WithMouthOpen(head, jaw, () => HangZones(head, tongue, jaw));
        // The handler's own default writes every moment of a chew as an error line: a help while tuning the clips, but in
        // a level it buries the game's real errors, and the playtests fail on any error line. The levels switch it off.
        var events = hippo.Owner.Add(new AnimationEventsHandler { animationEventsData = HippoClips.Moments, showLogs = false });
        Controller = hippo.Owner.Add(new HippoController
        {
            objectScores = Larder.Scores,
            hippoAnimationEventsHandler = events,
            headCollisionController = zones.Mouth,
            openColl = zones.Lips,
            nearObjectTrigger = zones.Near,
            objStackZone = zones.Stack,
            ActivatePill = offersPill,
            VibroPattern = Vibrations.Light,
            soundEventReceiver = hippo.Owner.AddSoundReceiver(),
            soundClose = HippoSounds.Chomp,
            soundHappy = HippoSounds.Happy,
        });
        Controller.hippoAnimator = hippo.Owner.Add(new HippoAnimator { HippoController = Controller, animator = hippo.Animator });
        Controller.particlesController = hippo.Owner.Add(new HippoParticlesController
        {
            HippoController = Controller,
            particlesData = Particles(larder, Mouth),
        });
    }

    public HippoController Controller { get; }

    /// <summary>Turns with the head; hints keep clear of <see cref="FaceBox"/> in its frame.</summary>
    public SceneObject Face { get; }

    public SceneObject Owner => hippo.Owner;

    /// <summary>Where food sits while it is chewed, which the player aims at.</summary>
    public SceneObject Mouth => Find(SpawnObject.MagnetName);

    private SceneObject Find(string name) => hippo.Owner.Find(name)!;

    /// <summary>
    /// Food flies in under the nose, between the lips, meets the tongue just before the open mouth's own zone, and is
    /// carried to the seat; the stack zone rides on the tongue with it, so that the pieces of a handful stay counted
    /// until they are eaten. The lips are a part of the face in front of the tongue: while the hippo chews they are
    /// solid, and food bounces off them as off the nose instead of reaching the tongue. The stack zone stays behind
    /// them, so that what bounces off counts towards no combo.
    /// </summary>
    private Zones HangZones(SceneObject head, SceneObject tongue, SceneObject jaw)
    {
        Zone(head, HippoTags.HippoNose, new(0, 1.7f, 1.3f), new(1.05f, 0.45f, 0.5f), isTrigger: false);
        Zone(head, HippoTags.HippoOpen, new(0, 1.05f, 1.9f), new(1.2f, 1, 1.2f));
        Zone(hippo.Owner, HippoTags.PointNoReturn, new(0, 1.1f, 1.22f), new(3.2f, 2.2f, 0.3f));
        SceneObject tongueZone = Zone(tongue, HippoTags.Tongue, new(0, 1.05f, 1.35f), new(0.8f, 0.6f, 0.5f)).Owner;
        AddSeat(tongueZone);
        Zone(tongue, HippoTags.Mouth, SeatPoint, new(0.1f, 0.1f, 0.1f));
        Zone(jaw, HippoTags.MouthPart, new(0, 0.65f, 1.2f), new(0.9f, 0.25f, 0.3f));
        Place(jaw, SpawnObject.MagnetName, SeatPoint);
        return new Zones(
            Mouth: Relay(head, new(0, 1, 1.2f), new(0.8f, 0.5f, 0.4f)),
            Lips: Zone(head, HippoTags.HippoNose, new(0, 1.05f, 1.72f), new(0.8f, 0.6f, 0.16f)),
            Near: Relay(head, new(0, 1.05f, 2.9f), new(1.7f, 1.7f, 2.8f)),
            Stack: Relay(tongue, new(0, 1, 1.1f), new(1.2f, 0.8f, 1f)));
    }

    /// <summary>Runs with the jaws held wide open, as the gaping clip holds them, and then lets them go back.</summary>
    private static T WithMouthOpen<T>(SceneObject head, SceneObject jaw, Func<T> hang)
    {
        Manner manner = Cast.Hippo.Manner;
        (Quaternion headRest, Quaternion jawRest) = (head.LocalRotation, jaw.LocalRotation);
        head.LocalRotation = headRest * Rotations.Euler(-manner.Gape * manner.HeadThrow, 0, 0);
        jaw.LocalRotation = jawRest * Rotations.Euler(manner.Gape, 0, 0);
        T zones = hang();
        (head.LocalRotation, jaw.LocalRotation) = (headRest, jawRest);
        return zones;
    }

    /// <summary>Juice at each crunch, a burst at the last, and stars for a ball that comes back up.</summary>
    private static ParticlesData Particles(Larder larder, SceneObject mouth)
    {
        ParticlesGroupData[] Juices() => [.. larder.Juices.Select(juice => new ParticlesGroupData
        {
            NameObject = juice.Food, Name = juice.Effect.Name, Prefab = juice.Effect, SpawnPos = mouth,
        })];

        ParticlesGroupData Plain(SceneObject effect) => new() { Name = effect.Name, Prefab = effect, SpawnPos = mouth };

        return new ParticlesData
        {
            particleGroups =
            [
                new() { Id = "Juice", ParticlesData = [.. Juices(), Plain(larder.Sparkle)] },
                new() { Id = "Burst", ParticlesData = [Plain(larder.Sparkle), Plain(larder.Crumbs)] },
                new() { Id = "Cough", ParticlesData = [Plain(larder.Stars)] },
            ],
            patterns =
            [
                new()
                {
                    ObjectTags = [SpawnObjectTag.Edible], PossibleHeadStates = [HippoHeadState.Chewing],
                    Actions = [new("Juice", WatermelonSqueze1End), new("Juice", WatermelonSqueze2End), new("Burst", WatermelonSqueze3End)],
                },
                new()
                {
                    ObjectTags = [SpawnObjectTag.EdibleSmall, SpawnObjectTag.SomeEdibleSmall],
                    PossibleHeadStates = [HippoHeadState.ChewingSmall, HippoHeadState.SomeEdibleSmall, HippoHeadState.Chewing],
                    Actions = [new("Juice", WatermelonSqueze2End), new("Burst", WatermelonSqueze3End)],
                },
                new()
                {
                    ObjectTags = [SpawnObjectTag.Bowling], PossibleHeadStates = [HippoHeadState.Bowling],
                    Actions = [new("Cough", BowlingSpitOut)],
                },
            ],
        };
    }

    /// <summary>
    /// The part of the mouth that holds the food, and squashes it: the tongue's first child. Its own children are,
    /// in order, the target, the start marker, the spit point and the places of a handful's second and third piece.
    /// </summary>
    private void AddSeat(SceneObject tongueZone)
    {
        SceneObject seat = Place(tongueZone, "Seat", SeatPoint);
        Place(seat, "Target", SeatPoint);
        Place(seat, "Start", SeatPoint);
        Place(seat, "Spit", SeatPoint + new Vector3(0, 0.35f, 0.75f));
        Place(seat, "Second", SeatPoint + new Vector3(0.16f, 0.03f, -0.05f));
        Place(seat, "Third", SeatPoint + new Vector3(-0.16f, 0.03f, -0.05f));
    }

    /// <summary>An empty object under a bone, at a point of the hippo's frame, unscaled and upright in its frame.</summary>
    private SceneObject Place(SceneObject bone, string name, Vector3 point)
    {
        SceneObject place = bone.AddChild(name);
        place.Position = hippo.Owner.ToWorld(point);
        place.Rotation = hippo.Owner.Rotation;
        Vector3 scale = bone.Scale;
        place.LocalScale = new Vector3(1 / scale.X, 1 / scale.Y, 1 / scale.Z);
        return place;
    }

    private CollisionController Relay(SceneObject bone, Vector3 point, Vector3 size) =>
        Zone(bone, "", point, size).Owner.Add(new CollisionController());

    private Collider Zone(SceneObject bone, string tag, Vector3 point, Vector3 size, bool isTrigger = true)
    {
        SceneObject zone = Place(bone, tag.Length > 0 ? tag : "Zone", point);
        zone.Tag = tag;
        return zone.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
    }

    /// <summary>The mouth, the lips that the controller makes solid while it is busy, the approach, and the stack.</summary>
    private readonly record struct Zones(
        CollisionController Mouth, Collider Lips, CollisionController Near, CollisionController Stack);
}
