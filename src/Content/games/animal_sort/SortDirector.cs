using AnimalsSort;
using HippoFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>
/// The camera's views: the whole yard, a glide towards a pen that keeps the gates in sight, and a close look at an
/// animal that went the wrong way.
/// </summary>
internal static class SortDirector
{
    private const float Lean = 0.45f;
    private const float CloseLens = 0.92f;
    private const float WrongLens = 0.95f;

    /// <summary>
    /// Seconds that the camera dwells on an animal in the wrong pen while the yard stands still: long enough that a
    /// wrong pen costs more than a moment, so that the pens are not filled by swinging the gates at random.
    /// </summary>
    private const float WrongPenHold = 4.5f;

    public static MovingCamera Build(SceneObject stage, SortLevel level, SortPens pens)
    {
        Rect area = level.Area;
        Vector3 look = new(area.Center.X, 0, area.Center.Y + 1.2f);
        Vector3 eye = look + new Vector3(0, level.Overview.Height, -level.Overview.Back);
        float fieldOfView = level.Overview.FieldOfView;

        SceneObject rig = stage.AddChild("Main camera", eye);
        rig.LocalRotation = Rotations.Look(look - eye);
        rig.Add(new Camera { FieldOfView = fieldOfView, Layers = Shell.Layers.InView });
        rig.Add(new NarrowScreenLens());

        var views = new List<MoveCameraSettings> { View(MoveCameraVariant.Reset, eye, look, fieldOfView, MoveStateSortAnimals.AlpakaTag) };
        int alpacaPens = 0;
        foreach ((Pen pen, CollisionController trigger) in pens.Doorsteps)
        {
            bool isSecond = !pen.IsForLions && alpacaPens++ > 0 || level.Gates.Right is Fork && pen.IsForLions;
            (MoveCameraVariant right, MoveCameraVariant wrong) = (pen.IsForLions, isSecond) switch
            {
                (true, false) => (MoveCameraVariant.ToRight, MoveCameraVariant.DeathRight),
                (true, true) => (MoveCameraVariant.ToRight1, MoveCameraVariant.ToRight1),
                (false, false) => (MoveCameraVariant.ToLeft, MoveCameraVariant.DeathLeft),
                (false, true) => (MoveCameraVariant.ToLeft1, MoveCameraVariant.ToLeft1),
            };
            string stranger = pen.IsForLions ? MoveStateSortAnimals.AlpakaTag : MoveStateSortAnimals.LionTag;
            Vector3 toward = Vector3.Lerp(look, pen.Middle.At(), Lean);
            MoveCameraSettings close = View(right, eye + (toward - look) - (eye - toward) * 0.12f, toward, fieldOfView * CloseLens, pen.Species);
            close.Collider = trigger;
            views.Add(close);
            views.Add(View(right, close.destinationPoint, toward, fieldOfView * CloseLens, stranger));
            Vector3 inside = pen.Inside.At();
            views.Add(View(wrong, inside + new Vector3(0, 8.5f, -7.5f), inside, fieldOfView * WrongLens, stranger));
        }

        return rig.Add(new MovingCamera
        {
            FOV = fieldOfView,
            moveCameraSettingsMode3 = [.. views],
            TimeToDirectionalDeath = WrongPenHold,
            TimeToPositionDeath = 1,
            TimeToPositionDeathMode2 = 0.6f,
            TimeToDirectional = 1.2f,
            TimeDelayEmodji = 0.3f,
            cameraSpeed = 9,
            cameraSpeedRotation = 4,
            IsStopTimeSpawner = true,
            ActivatePill = true,
        });
    }

    private static MoveCameraSettings View(MoveCameraVariant variant, Vector3 eye, Vector3 look, float fieldOfView, string species) => new()
    {
        moveCameraVariant = variant,
        destinationPoint = eye,
        Rotation = Rotations.Look(look - eye).EulerAngles,
        Fov = fieldOfView,
        TagAnimals = species,
    };
}
