using KeepersDay.Content.Art;
using Meta;
using Shared;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// The touches that the zoo gains as it grows: a bench and flowers across the path from each enclosure once it stands,
/// sunflowers when it is finished, a signpost where a row of enclosures is complete, a snack corner by the gate once the
/// hippos have their pool, and a picnic by the far pond when the big animals have arrived.
/// </summary>
public static class ZooDecorations
{
    // On the lawn beside a row path, out of the visitors' way; a bench turned half round faces across the path.
    private const float BenchBeforeRow = 1.85f;
    private const float FacingTheRow = 180;

    // How far the path in front of a row of enclosures lies before their sites.
    private const float RowBeforeSite = 4.6f;

    // Between the main path and the fences, on the entrance side of each row path.
    private const float SignpostX = -2.6f;
    private const float SignpostBeforeRow = 1.9f;

    private static readonly Vector3 SnackCorner = new(-4.6f, 0, ZooGrounds.Entrance + 2.6f);
    private static readonly Vector3 Picnic = new(0, 0, ZooGrounds.Far - 1.5f);

    public static void Place(SceneObject stage, ZooPlan plan)
    {
        SceneObject decorations = stage.AddChild("Decorations");
        foreach (Exhibit exhibit in Exhibits.All)
        {
            AddRestingPlace(decorations, plan, exhibit);
        }

        foreach (float row in ZooGrounds.Rows)
        {
            AddSignpost(decorations, plan, row);
        }

        AddSnackCorner(decorations, plan);
        AddPicnic(decorations, plan);
    }

    private static void AddRestingPlace(SceneObject decorations, ZooPlan plan, Exhibit exhibit)
    {
        // Across the path from the enclosure, facing it.
        var across = new Vector3(exhibit.Site.X, 0, RowOf(exhibit) - BenchBeforeRow);
        Scatter bench = Element(decorations, $"Bench by {exhibit.Id}", across, Built(plan, exhibit));
        bench.Add(Timber.Bench, Vector3.Zero, FacingTheRow);
        bench.Add(Shrubs.RoseBush, new Vector3(-1.5f, 0, -0.2f), 40, 0.6f);
        bench.Add(Farm.Lantern, new Vector3(1.3f, 0, 0));

        Scatter sunflowers = Element(decorations, $"Sunflowers by {exhibit.Id}", across, Finished(plan, exhibit));
        sunflowers.Add(Shrubs.Sunflower, new Vector3(-2.5f, 0, -0.1f), 10);
        sunflowers.Add(Shrubs.Sunflower, new Vector3(2.3f, 0, -0.2f), 70, 0.85f);
        sunflowers.Add(Sprigs.Daisies, new Vector3(-3.1f, 0, 0.2f));
        sunflowers.Add(Sprigs.Pinks, new Vector3(3, 0, 0.1f));
    }

    private static void AddSignpost(SceneObject decorations, ZooPlan plan, float row)
    {
        ZooSceneElement.Condition[] wholeRow = [.. Exhibits.All.Where(exhibit => RowOf(exhibit) == row).SelectMany(exhibit => Built(plan, exhibit))];
        Scatter post = Element(decorations, $"Signpost at {row}", new Vector3(SignpostX, 0, row - SignpostBeforeRow), wholeRow);
        post.Add(Timber.Signpost, Vector3.Zero, 90);
        post.Add(Sprigs.Pinks, new Vector3(-0.4f, 0, 0.3f));
    }

    private static void AddSnackCorner(SceneObject decorations, ZooPlan plan)
    {
        Scatter corner = Element(decorations, "Snack corner", SnackCorner, Built(plan, Exhibits.HippoPool));
        corner.Add(Timber.Barrel, Vector3.Zero);
        corner.Add(Timber.Crate, new Vector3(0.9f, 0, 0.2f), 20);
        corner.Add(Timber.Crate, new Vector3(0.9f, 0.62f, 0.2f), 55, 0.8f);
        corner.Add(Farm.Bucket, new Vector3(-0.7f, 0, -0.4f));
        corner.Add(Shrubs.DaisyBush, new Vector3(-1.4f, 0, 0.6f), 0, 0.7f);
    }

    private static void AddPicnic(SceneObject decorations, ZooPlan plan)
    {
        Scatter picnic = Element(decorations, "Picnic", Picnic, [.. Built(plan, Exhibits.LionDen), .. Built(plan, Exhibits.ElephantYard)]);
        foreach (float side in new[] { -1f, 1f })
        {
            // On the far shore, clear of the enclosures on either side, looking back over the water.
            picnic.Add(Timber.Bench, new Vector3(side * 2.6f, 0, 3), side * -10);
            picnic.Add(Farm.Lantern, new Vector3(side * 4.2f, 0, 2.8f));
            picnic.Add(Shrubs.Sunflower, new Vector3(side * 5, 0, 1.7f), side * 30);
        }
    }

    private static Scatter Element(SceneObject decorations, string name, Vector3 at, ZooSceneElement.Condition[] conditions)
    {
        SceneObject element = decorations.AddChild(name, at);
        element.Add(new ZooSceneElement { conditions = conditions });
        return element.Add(new Scatter());
    }

    // The enclosure proper stands: past the construction stage of one that starts as a building site.
    private static ZooSceneElement.Condition[] Built(ZooPlan plan, Exhibit exhibit) =>
        [new(plan[exhibit], new IntCondition(NumericConditionType.GreaterOrEqual, exhibit.StartsAsConstruction ? 2 : 1))];

    private static ZooSceneElement.Condition[] Finished(ZooPlan plan, Exhibit exhibit) =>
        [new(plan[exhibit], new IntCondition(NumericConditionType.GreaterOrEqual, exhibit.Prices.Length))];

    private static float RowOf(Exhibit exhibit) => ZooGrounds.Rows.MinBy(row => MathF.Abs(exhibit.Site.Y - RowBeforeSite - row));
}
