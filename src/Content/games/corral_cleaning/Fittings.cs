/*
 * Stands props on a corral's obstacle cells, reading its letters and asking the caller's cellAt
 * for positions. The constructor does all the work: it makes Root and a flattened "Fences" child,
 * then adds the outer fence, the loose stuff, the fences between pens and the gates. Gate leaves
 * hang in two groups, left and right, each under one animator, so a single bool swings that side
 * of every gate at once. CorralStage passes the two animators to the cleaner, while the preview
 * wants only the scenery.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>What stands on a corral's obstacle cells: its fences, gates, hay, barrels and crates.</summary>
internal sealed class Fittings
{
    private const string OpenLeft = "OpenLeft";
    private const string OpenRight = "OpenRight";
    private const float FenceHeight = 0.7f;
    /// <summary>
    /// Two leaves cover 0.94 of a gateway one unit wide, which leaves 0.06 between them when shut.
    /// </summary>
    private const float LeafWidth = 0.47f;
    private const float Swing = 105;
    private const float SwingSeconds = 0.45f;
    /// <summary>
    /// The radius that a prop is scaled to, not a scale itself: a prop of radius 0.6 would be
    /// scaled by 0.7.
    /// </summary>
    private const float StuffSize = 0.42f;

    // A crate is as tall as it is wide, so it is kept smaller, to leave the cells round it in view.
    private const float CrateSize = 0.28f;

    private static readonly Fence Picket = Fences.Picket;

    private readonly Corral corral;
    private readonly Func<int, int, Vector3> cellAt;
    private readonly SceneObject fences;

    /// <param name="isOpenAtFront">Leaves out the near side of the outer fence, for a low view.</param>
    public Fittings(SceneObject parent, Corral corral, Func<int, int, Vector3> cellAt, bool isOpenAtFront = false)
    {
        this.corral = corral;
        this.cellAt = cellAt;
        Root = parent.AddChild("Fittings");
        fences = Root.AddChild("Fences");
        // Lowers the pickets without changing their spacing; the gate leaves hang outside this
        // object and are lowered in AddLeaf.
        fences.LocalScale = new Vector3(1, FenceHeight, 1);

        AddOuterFence(isOpenAtFront);
        AddStuff();
        AddPenFences();
        (LeftLeaves, RightLeaves) = AddGates();
    }

    public SceneObject Root { get; }

    /// <summary>Swings the left leaf of every gate, with the bool "OpenLeft".</summary>
    public Animator LeftLeaves { get; }

    public Animator RightLeaves { get; }

    private void AddOuterFence(bool isOpenAtFront)
    {
        // Centred on the parent's origin without cellAt, so cellAt has to centre the corral there
        // too, as CorralStage.CellAt does.
        var corner = new Vector2(corral.Width / 2f + 0.12f, corral.Height / 2f + 0.12f);
        // Runs from the near left corner round the far side to the near right one, so the near
        // side exists only when the first corner is added again at the end.
        Vector2[] sides = [new(-corner.X, -corner.Y), new(-corner.X, corner.Y), corner, new(corner.X, -corner.Y)];
        Picket.AddTo(fences, isOpenAtFront ? sides : [.. sides, sides[0]]);
    }

    private void AddStuff()
    {
        // Seeded from the size, 5 * 31 + 7 = 162 for a corral of 5 by 7, so a corral's props are
        // turned the same way each time it is built.
        var dice = new Dice(corral.Width * 31 + corral.Height);
        foreach ((int x, int z) in corral.Obstacles)
        {
            Prop? stuff = corral[x, z] switch
            {
                'h' => Farm.HayBale,
                'b' => Timber.Barrel,
                'c' => Timber.Crate,
                _ => null,
            };
            float size = corral[x, z] == 'c' ? CrateSize : StuffSize;
            // For '=' and 'G' the prop is null, and the call is skipped with its arguments, so
            // those cells use up no roll of the dice.
            stuff?.AddTo(Root, cellAt(x, z), yaw: dice.Between(-20, 20), scale: size / stuff.Radius);
        }
    }

    /// <summary>Each row of '=' is a fence from one side of the corral to the other, broken by its gate.</summary>
    private void AddPenFences()
    {
        for (int z = 0; z < corral.Height; z++)
        {
            // The column where the current run of '=' began, or -1 outside a run.
            int from = -1;
            // Goes one column past the end, to close a run that reaches the edge. "=G===" gives a
            // run over column 0, closed at the gate, and one over columns 2 to 4, closed at x = 5.
            for (int x = 0; x <= corral.Width; x++)
            {
                bool isFence = x < corral.Width && corral[x, z] == '=';
                if (isFence && from < 0)
                {
                    from = x;
                }
                else if (!isFence && from >= 0)
                {
                    Vector3 left = cellAt(from, z) + Vector3.Left * 0.5f;
                    Vector3 right = cellAt(x - 1, z) + Vector3.Right * 0.5f;
                    Picket.AddTo(fences, new Vector2(left.X, left.Z), new Vector2(right.X, right.Z));
                    from = -1;
                }
            }
        }
    }

    /// <summary>A pair of leaves in each gate, which swing open into the pen beyond.</summary>
    private (Animator Left, Animator Right) AddGates()
    {
        SceneObject left = Root.AddChild("Left leaves");
        SceneObject right = Root.AddChild("Right leaves");
        List<string> leftNames = [];
        List<string> rightNames = [];
        // The index keeps the names apart, which matters because the opening clip finds each leaf
        // by its name.
        foreach ((int i, (int x, int z)) in corral.Gates.Index())
        {
            Vector3 middle = cellAt(x, z);
            leftNames.Add(AddLeaf(left, $"Left leaf {i}", middle + Vector3.Left * 0.5f, yaw: 0));
            rightNames.Add(AddLeaf(right, $"Right leaf {i}", middle + Vector3.Right * 0.5f, yaw: 180));
        }

        // The leaves hinge on opposite sides, so they need opposite turns to swing into the same
        // pen.
        return (Swinging(left, OpenLeft, leftNames, -Swing), Swinging(right, OpenRight, rightNames, Swing));
    }

    private static string AddLeaf(SceneObject parent, string name, Vector3 hinge, float yaw)
    {
        SceneObject leaf = Gates.Swinging(LeafWidth, Paints.Red).AddTo(parent, hinge, yaw).Named(name);
        leaf.LocalScale = new Vector3(1, FenceHeight, 1);
        return name;
    }

    private static Animator Swinging(SceneObject leaves, string flag, List<string> names, float degrees)
    {
        // Holds the same angle at both keys, so it is a pose and not a movement; the swing that is
        // seen is the fade between the two states. The shut clip turns nothing, which leaves the
        // leaves as they were placed.
        AnimationClip open = AnimationClip.Looping($"{flag}Open", 1);
        foreach (string name in names)
        {
            open = open.Turn(name, (0, new Vector3(0, degrees, 0)), (1, new Vector3(0, degrees, 0)));
        }

        var graph = new AnimatorGraph().Bools(flag);
        AnimatorState shut = graph.State("Shut", AnimationClip.Looping($"{flag}Shut", 1));
        AnimatorState opened = graph.State("Open", open);
        shut.To(opened).When(flag).Fade(SwingSeconds);
        opened.To(shut).Unless(flag).Fade(SwingSeconds);
        return leaves.Add(new Animator { Graph = graph });
    }
}
