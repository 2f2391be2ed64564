/*
 * Builds pens in two passes that share one instance. Build makes the fence, three triggers and
 * count label of a pen, and collects the doorsteps for the camera and the counters for the
 * referee. Populate later adds the residents and records them by species, which is where their
 * emoji are taken from. SortYard runs the first pass over every pen before it starts the second.
 */
using AnimalsSort;
using AnimalsSorteeding;
using HippoFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>Builds a pen: its fence, its triggers, its count over the gap, and those who live in it.</summary>
internal sealed class SortPens(SceneObject stage, SortEffects effects)
{
    private const float TriggerHeight = 1.2f;
    private const float LabelHeight = 1.7f;
    private const float CountSeconds = 0.35f;

    /// <summary>
    /// Pens built so far of each species; the running number goes into the object names.
    /// </summary>
    private readonly Dictionary<string, int> built = [];

    /// <summary>Each camera view of a pen, with the trigger that calls it.</summary>
    public List<(Pen Pen, CollisionController CameraTrigger)> Doorsteps { get; } = [];

    public List<FinishCollision> Counters { get; } = [];

    /// <summary>The animals of the pens, by species, for their emoji.</summary>
    public Dictionary<string, List<SceneObject>> Residents { get; } = new() { [MoveStateSortAnimals.LionTag] = [], [MoveStateSortAnimals.AlpakaTag] = [] };

    public void Build(Pen pen, int target)
    {
        // Numbering starts at 1 for each species, and the side in the name follows the species,
        // not the pen's place. The pens of TwoGates become CollisionLeft, CollisionLeft2 and
        // CollisionRight.
        int number = built[pen.Species] = built.GetValueOrDefault(pen.Species) + 1;
        string side = pen.IsForLions ? "Right" : "Left";
        SceneObject root = stage.AddChild($"{pen.Species} pen {number}");
        Fences.Rail.AddAround(root, pen.Area, Pen.Gap);

        CollisionController doorstep = Trigger(root, "Camera trigger", pen.Doorstep, new Vector2(Pen.Gap, 0.5f));
        CollisionController threshold = Trigger(root, "Count trigger", pen.Threshold, new Vector2(Pen.Gap, 0.45f));
        // Shifted 0.4 towards the back and 1.9 shallower than the pen, the box stops 1.35 short of
        // half the depth in front of the middle and 0.55 short behind it, which keeps it clear of
        // the gap.
        Vector2 far = pen.Middle + new Vector2(0, 0.4f);
        string penName = number == 1 ? $"Collision{side}" : $"Collision{side}{number}";
        Trigger(root, penName, far, new Vector2(Pen.Width - 0.3f, Pen.Depth - 1.9f));

        Doorsteps.Add((pen, doorstep));
        // The label must be set before the animation, since making the label is what assigns pop.
        // The doorstep's collider exists by now because Trigger adds it.
        Counters.Add(new FinishCollision
        {
            TagAnimals = pen.Species,
            CollisionController = threshold,
            CountLabel = CountLabel(root, pen, target, out ClipPlayer pop),
            TargetCount = target,
            TimeCheckFinish = 0.2f,
            Animation = pop,
            CameraCheckCollider = doorstep.Require<Collider>(),
        });
    }

    /// <summary>Adds those who live in the pen once the rules' referee and triggers are in place.</summary>
    public void Populate(Pen pen, Fork gates)
    {
        Breed breed = pen.IsForLions ? Breed.Lion : Breed.Alpaca;
        // Lions listen for the right-hand way and answer with a roar; alpacas listen for the left
        // and take fright.
        FenceDirection heard = pen.IsForLions ? FenceDirection.Right : FenceDirection.Left;
        string act = pen.IsForLions ? SortGraph.Roar : SortGraph.Fright0;
        for (int i = 0; i < pen.Residents; i++)
        {
            Vector2 home = pen.Home(i);
            // Lions run up to the gap, 0.7 inside it, while alpacas run to within 0.5 of the far
            // side. Even indexes go to the left and odd ones to the right, so two residents do not
            // meet at one spot.
            Vector2 fence = pen.IsForLions ? pen.Opening + new Vector2(i % 2 == 0 ? -0.9f : 0.9f, 0.7f) : pen.Opening + new Vector2(i % 2 == 0 ? -1.6f : 1.6f, Pen.Depth - 0.5f);
            List<PointMove> routes = Routes.Resident(home, fence, heard, act);
            SceneObject resident = SortAnimals.Resident(stage, breed, home, yaw: 180 + (i % 2 == 0 ? 25 : -25), routes, effects);
            // Both species have a list from the start, so this needs no check, and a species
            // without a pen still gives SortEmoji an empty list.
            Residents[pen.Species].Add(resident);
        }
    }

    private static CollisionController Trigger(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        // Raised by half its height, so that the box stands on the ground.
        SceneObject zone = parent.AddChild(name, at.At(TriggerHeight / 2));
        zone.Add(new BoxCollider { Size = new Vector3(size.X, TriggerHeight, size.Y), IsTrigger = true });
        return zone.Add(new CollisionController());
    }

    private static Label CountLabel(SceneObject root, Pen pen, int target, out ClipPlayer pop)
    {
        WorldCanvas board = root.AddBillboard("Count", (pen.Middle + new Vector2(0, Pen.Depth / 2 - 0.2f)).At(LabelHeight), unitsPerHundred: 0.62f);
        Label count = board.AddLabel($"0/{target}", 90);
        // Swells to 1.45 at 0.1 seconds and ends back at 1, so that repeated counts do not leave
        // the label enlarged.
        AnimationClip bump = AnimationClip.Once("Count", CountSeconds).Scale("", (0, 1f), (0.1f, 1.45f), (CountSeconds, 1f));
        pop = board.Owner.Add(new ClipPlayer(bump));
        return count;
    }
}
