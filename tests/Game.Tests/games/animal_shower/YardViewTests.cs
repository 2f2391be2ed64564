using Elephant_Shower;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>What the turning camera of the steering yard shows on screens of every shape.</summary>
public sealed class YardViewTests
{
    /// <summary>
    /// Wherever the elephant goes in the yard, every round part of its body is seen whole with the view turned as far
    /// as a finger can turn it, to either side and up or down.
    /// </summary>
    [Theory]
    [InlineData(9f / 21)]
    [InlineData(9f / 16)]
    [InlineData(3f / 4)]
    public void TheElephantIsSeenWholeAtEveryPlaceHoweverTheViewTurns(float aspect) => Isolated.Run(() =>
    {
        using Playthrough run = Framing.Start("ShowerDragYard", aspect);
        run.Player.WaitFrame();
        foreach (Component walker in Scene.FindAll<EsAnimalAIController>(includeInactive: true))
        {
            walker.Enabled = false;
        }

        SceneObject elephant = Scene.Find<EsAnimalController>()!.Owner;
        EsCameraController turning = Camera.Main!.Owner.Require<EsCameraController>();
        foreach (EsPoint place in Scene.FindAll<EsPoint>(includeInactive: true))
        {
            elephant.Position = place.Owner.Position;
            elephant.Rotation = place.Owner.Rotation;
            foreach (float pitch in (float[])[turning.clampRotationX.X, turning.clampRotationX.Y])
            {
                foreach (float yaw in (float[])[turning.clampRotationY.X, turning.clampRotationY.Y])
                {
                    turning.Owner.Euler = new Vector3(pitch, yaw, 0);
                    foreach (SphereCollider part in elephant.GetAllInChildren<SphereCollider>())
                    {
                        Vector3 middle = part.Owner.ToWorld(part.Center);
                        float radius = Vector3.Distance(middle, part.Owner.ToWorld(part.Center + Vector3.Right * part.Radius));
                        foreach (Vector3 side in (Vector3[])[turning.Owner.Right, -turning.Owner.Right, turning.Owner.Up, -turning.Owner.Up])
                        {
                            Framing.AssertInView(
                                middle + side * radius,
                                $"the elephant at the {place.PointType} ({place.Owner.Position.X}, {place.Owner.Position.Z}), seen from ({pitch}, {yaw})");
                        }
                    }
                }
            }
        }
    });
}
