/*
 * Lays out the props for viewing, as one exhibit for each group and one for the fences. Shelf and
 * FencesInRows fill a stage with models, then call Frame for the ground, light and camera, all
 * sized from one width.
 */
namespace KeepersDay.Content.Art;

internal sealed class PropsExhibition : IExhibition
{
    /// <summary>
    /// The meats are modelled round their own middle, so the food is raised by 0.45 m; the other
    /// shelves stand on the ground.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Shelf("props-food", columns: 4, spacing: 1.15f, height: 0.45f, () => [.. Fruit.All, .. Meats.All]),
        Shelf("props-trees", columns: 3, spacing: 5.2f, height: 0, () =>
        [
            Trees.Palm, Trees.Jungle, Trees.Baobab, Trees.Acacia, Trees.Poplar, Trees.Blossom,
            Trees.Round, Trees.Orchard, Trees.Lime, Barn.Red, Farm.Silo, Gates.Arch(3),
        ]),
        Shelf("props-plants", columns: 4, spacing: 2, height: 0, () =>
        [
            Rocks.TermiteMound, Shrubs.Sunflower, Shrubs.Reeds, Shrubs.TallGrass,
            Shrubs.Bush, Shrubs.RoseBush, Shrubs.DaisyBush, Shrubs.DryBush,
            Shrubs.Fern, Shrubs.BroadLeaves, Shrubs.Bromeliad, Shrubs.Aloe,
            Rocks.Grey, Rocks.Red, Rocks.Mossy, Rocks.Pebbles,
            Sprigs.Tuft, Sprigs.Daisies, Sprigs.Toadstool, Sprigs.WaterLily,
        ]),
        Shelf("props-yard", columns: 3, spacing: 2.5f, height: 0, () =>
        [
            Gates.Cage(new Vector3(2, 1.6f, 1.5f)), Farm.Lantern, Timber.Signpost,
            Timber.Crate, Timber.Barrel, Farm.HayRoll,
            Farm.HayBale, Farm.Trough, Timber.Bench,
            Gates.Swinging(1.4f), Timber.Log, Timber.Jetty,
            Farm.Bucket, Farm.Bowl, Timber.Stump,
        ]),
        new Exhibit("props-fences", FencesInRows) { Size = (720, 960) },
    ];

    /// <summary>
    /// Takes a function and not an array, so that the props are asked for only when the stage is
    /// built.
    /// </summary>
    private static Exhibit Shelf(string name, int columns, float spacing, float height, Func<Prop[]> list)
    {
        return new Exhibit(name, Build) { Size = (720, 960) };

        void Build(SceneObject stage)
        {
            const float RowSpread = 1.5f;
            Prop[] props = list();
            // The first division is of integers and gives the last row's index. Twelve props in 3
            // columns make 11 / 3 = 3, so the middle is 1.5 and the rows run from 1.5 down to
            // -1.5, the first one farthest from the camera.
            float middleRow = (props.Length - 1) / columns / 2f;
            for (int i = 0; i < props.Length; i++)
            {
                var place = new Vector2(i % columns - (columns - 1) / 2f, (middleRow - i / columns) * RowSpread);
                props[i].AddTo(stage, (place * spacing).At(height), yaw: 15);
            }

            Frame(stage, columns * spacing);
        }
    }

    private static void FencesInRows(SceneObject stage)
    {
        Fence[] fences =
            [Fences.Rail, Fences.Picket, Fences.Rope, Fences.Bamboo, Fences.Iron, Fences.Stone, Fences.Hedge];
        for (int i = 0; i < fences.Length; i++)
        {
            // Seven fences take z from 6 to -6, within the 7.5 m that the ground reaches. An
            // eighth would stand at -8, off its edge.
            float z = 6 - 2 * i;
            fences[i].AddTo(stage, new(-3, z + 0.6f), new(-1.6f, z), new(3, z));
        }

        Frame(stage, width: 7.5f);
    }

    /// <summary>
    /// The camera is orthographic, so its place sets only the angle and OrthographicSize sets the
    /// scale. It stands about 2.1 widths from the middle, which the shadow distance of 3 widths has
    /// to exceed.
    /// </summary>
    private static void Frame(SceneObject stage, float width)
    {
        Grounds.Field(stage, GroundCover.Sand, new Rect(-width, -width, 2 * width, 2 * width));
        stage.AddChild("Light").Add(new Lighting { ShadowDistance = 3 * width, HazeStart = 3 * width });
        SceneObject camera = stage.AddChild("Camera", new Vector3(0, 1.25f, -1.7f) * width);
        camera.Add(new Camera { IsOrthographic = true, OrthographicSize = width * 0.8f });
        camera.LookAt(Vector3.Up * width * 0.06f);
    }
}
