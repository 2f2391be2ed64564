/*
 * Drives the zoo's camera rig with a simulated finger and checks where the rig goes and what its
 * tap listener hears. Open builds a small scene of a touch surface and a camera, loads it and
 * returns the rig; Tap and Drag then press, move and release finger 0, running the game in
 * between. Touches take effect only as the game runs, so every press or move is followed by a Run
 * before anything is checked.
 */
using KeepersDay.Content.Art;
using Meta;
using Project.UI;
using Shared.Helpers;

namespace KeepersDay.Game.Tests;

/// <summary>The zoo's camera rig under a finger: it follows the ground, yields at the edge, and knows a tap.</summary>
public sealed class PanningTests
{
    private const string Name = "Pan";
    /// <summary>
    /// The rig starts at (0, 10, -4), inside these bounds, with 9 units to go forward before the
    /// edge and 5 to either side.
    /// </summary>
    private static readonly Bounds Box = new(new Vector3(-5, 9, -5), new Vector3(5, 11, 5));

    // A release after a drag over the ground counts as a tap too; the listener looks at what lies under it.
    [Fact]
    public void ATapAndAPanOverTheGroundBothReachTheTapListener() => TinyGame.Test(game =>
    {
        SlideMoveCamera rig = Open(game);
        int taps = 0;
        rig.OnClick += _ => taps++;

        Tap(game, Screen.Size / 2);
        Assert.Equal(1, taps);
        Vector3 before = rig.Owner.Position;
        // The finger goes down the screen and the rig goes the other way, forward along Z, so that
        // the ground keeps under the finger.
        Drag(game, Screen.Size / 2, (Screen.Size / 2) + new Vector2(0, -300));

        Assert.Equal(2, taps);
        Assert.True(rig.Owner.Position.Z > before.Z + 0.5f, $"the rig stood at {before} and went to {rig.Owner.Position}");
    });

    [Fact]
    public void ADragPastTheEdgeYieldsAndTheRigComesBack() => TinyGame.Test(game =>
    {
        SlideMoveCamera rig = Open(game);
        Vector2 middle = Screen.Size / 2;
        game.World.TouchScreen.Press(0, middle);
        // The finger goes 1600 pixels to the right in steps of a frame each, which pushes the rig
        // left, past the low X edge.
        for (int step = 1; step <= 40; step++)
        {
            game.World.TouchScreen.Move(0, middle + new Vector2(step * 40, 0));
            game.Run(1 / 60f);
        }

        // Positive once the rig is outside the box. It is measured with the finger still down, as
        // letting go starts the return; the rig must have given way, but by no more than
        // elasticDistance.
        float beyond = Box.Min.X - rig.Owner.Position.X;
        Assert.InRange(beyond, 0.01f, rig.elasticDistance);

        game.World.TouchScreen.Release(0, middle + new Vector2(1600, 0));
        game.Run(3);
        Assert.InRange(rig.Owner.Position.X, Box.Min.X - 0.05f, Box.Max.X);
    });

    private static SlideMoveCamera Open(TinyGame game)
    {
        // The scene is registered first and loaded after the start, so it takes the place of
        // whatever scene the start opened. The short run lets its components begin before a test
        // touches them.
        game.World.Library.AddScene(Name, stage =>
        {
            SceneObject back = stage.AddCanvas("Touch surface").AddBox("Back").Owner;
            back.Add(new EmptyGraphic());
            back.Add(new BackEventTrigger());
            SceneObject camera = stage.AddChild("Camera", new Vector3(0, 10, -4));
            camera.LookAt(Vector3.Zero);
            camera.Add(new Camera());
            camera.Add(new SlideMoveCamera { bounds = Box, elasticDistance = 2 });
        });
        game.Start(Shared.UserPart.GameMode.Meta);
        Scene.Load(Name);
        game.Run(0.2f);
        return Scene.Find<SlideMoveCamera>()!;
    }

    /// <summary>
    /// The finger stays on one point for a tenth of a second, and the run after the release gives
    /// the tap time to reach the listener.
    /// </summary>
    private static void Tap(TinyGame game, Vector2 at)
    {
        game.World.TouchScreen.Press(0, at);
        game.Run(0.1f);
        game.World.TouchScreen.Release(0, at);
        game.Run(0.3f);
    }

    /// <summary>
    /// Ten moves of one frame each, the last exactly at the end point, make the rig see a steady
    /// slide and not one jump.
    /// </summary>
    private static void Drag(TinyGame game, Vector2 from, Vector2 to)
    {
        game.World.TouchScreen.Press(0, from);
        for (int step = 1; step <= 10; step++)
        {
            game.World.TouchScreen.Move(0, Vector2.Lerp(from, to, step / 10f));
            game.Run(1 / 60f);
        }

        game.World.TouchScreen.Release(0, to);
        game.Run(0.3f);
    }
}
