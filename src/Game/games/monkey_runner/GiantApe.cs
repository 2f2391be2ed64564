/*
 * Reacts to what the ape touches by the tag of the touched object. Trigger contacts change the
 * run: they revert the pill through the tower, free a box's pieces or rotate the movement
 * controller. Solid collisions just play the box sound.
 */
using Shared.SoundPart;

namespace MonkeyRun;

/// <summary>The pill's giant ape: it smashes boxes, strides over holes and takes the turns until the "Finish" line.</summary>
public sealed class GiantApe : Component, ITriggerListener, ICollisionListener
{
    public const string TAG_FINISH = "Finish";
    public const string TAG_OBSTACLE = "obstacle";
    public const string TAG_TURN_RIGHT = "RightTurn";
    public const string TAG_TURN_LEFT = "LeftTurn";

    public MonkeyTower monkeyTower = null!;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? hitBox;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        SceneObject touched = other.Owner;
        switch (touched.Tag)
        {
            case TAG_FINISH:
                monkeyTower.RevertPill();
                break;
            case TAG_OBSTACLE:
                touched.Get<BoxCollisionDetector>()?.KinematicOff();
                break;
            case TAG_TURN_RIGHT or TAG_TURN_LEFT:
                // The centre of the turn is the obstacle's own centre point, or the touched
                // object's position when it has none.
                Vector3 center = touched.Get<Obstacle>()?.centerPos?.Position ?? touched.Position;
                Scene.Find<MovmentController>()?.Rotate(touched.Tag == TAG_TURN_RIGHT, center);
                break;
        }
    }

    void ICollisionListener.OnCollisionEnter(Collision collision)
    {
        // Both the tag and an Obstacle of type Box are needed, so other tagged objects stay silent
        // here.
        if (collision.Object.Tag == TAG_OBSTACLE && collision.Object.Get<Obstacle>() is { type: ObstacleType.Box })
        {
            soundEventReceiver?.Play(hitBox);
        }
    }
}
