/*
 * Turns a screen point into a cut and moves the razor after it. SweepTo calls DoRayCast for each
 * point of a stroke; it fills the shared sphere list, lets StackClump join some neighbours into a
 * clump, and only then has DropSphere make the tufts fall. The razor is handled in two halves:
 * PlaceRazor stores a target point and normal during the cut, and UpdateLazyShavePosition eases
 * the object towards them from OnLateFrame.
 */
using RizidaDezuvadOre;

namespace Alpaca_haircut_objects;

public sealed partial class WoolFallController
{
    private bool IsLayer2Open => Clock.Now >= currentLayer2LockTime;

    /// <summary>Cuts under the finger; true when something was cut or the ray met the animal itself.</summary>
    private bool DoRayCast(Vector2 pixel)
    {
        Ray ray = camera.ScreenToRay(pixel);
        if (!Physics.Raycast(ray, out RayHit hit, RayLength, woolMask))
        {
            StopParticle();
            StopVibro();
            return false;
        }

        WoolFallRiged? underFinger = hit.Object.Get<WoolFallRiged>();
        // The lock is renewed before anything drops, so inner tufts in this same sphere are
        // already held back. Touching an outer tuft at time 10 with the default 0.5 keeps them
        // shut until 10.5.
        if (underFinger is not null && hit.Object.Tag != Layer2Tag)
        {
            currentLayer2LockTime = Clock.Now + layer2LockTime;
        }

        Physics.OverlapSphere(hit.Point, sphereCastRange, sphere, woolMask);
        StackClump();
        bool cut = DropSphere();
        // The ray can meet a tuft that the sphere query did not list, so it is dropped here too;
        // StartFall may thus be called twice on one tuft in a single pass.
        if (underFinger is not null && IsAllowed(underFinger.Owner))
        {
            underFinger.StartFall(false);
            cut = true;
        }

        PlaceRazor(ray, hit);
        if (cut)
        {
            PlayParticle();
            PlayVibro();
            PlayShaweWorkingSound();
            return true;
        }

        // Bare skin cuts nothing, yet returns true, so the caller still treats the stroke as being
        // on the animal.
        StopParticle();
        StopVibro();
        return hit.Object.Tag == AnimalTag;
    }

    private bool IsAllowed(SceneObject wool) => IsLayer2Open || wool.Tag != Layer2Tag;

    /// <summary>With the set chance, stacks the neighbours of one tuft of the sphere onto it, so that they fall as one.</summary>
    private void StackClump()
    {
        if (Rng.Value > stackChance || sphere.Count == 0)
        {
            return;
        }

        Collider rootCollider = Rng.Pick(sphere);
        if (rootCollider.Owner.Get<WoolFallRiged>() is not { IsBeenFalling: false } root || !IsAllowed(root.Owner))
        {
            return;
        }

        float radius = WoolFallRiged.SizeOf(rootCollider) * stackRangeFactor;
        // A separate list is needed here, because DropSphere still has to walk sphere afterwards.
        Physics.OverlapSphere(root.Owner.Position, radius, clump, woolMask);
        if (AlpacaPillController.IsActive)
        {
            return;
        }

        foreach (Collider each in clump)
        {
            SceneObject wool = each.Owner;
            // Equal tags keep a clump within one layer, and the root is left out so that it is not
            // stacked onto itself.
            if (wool != root.Owner && wool.Tag == root.Owner.Tag && IsAllowed(wool) && wool.Get<WoolFallRiged>() is { } piece)
            {
                piece.StackTo(root);
            }
        }
    }

    private bool DropSphere()
    {
        bool cut = false;
        foreach (Collider each in sphere)
        {
            if (each.IsAlive() && each.Owner.Get<WoolFallRiged>() is { } wool && IsAllowed(each.Owner))
            {
                wool.StartFall(false);
                cut = true;
                cutInput?.ForbidDraw();
            }
        }

        return cut;
    }

    /// <summary>
    /// Wool stands off the body, so when a tuft was hit, a second cast along the same ray with
    /// shaveObjectMask looks for the surface behind it. If that finds nothing usable, the razor
    /// keeps its last target.
    /// </summary>
    private void PlaceRazor(Ray ray, RayHit hit)
    {
        if (hit.Object.Tag == AnimalTag)
        {
            NewShavePosition(hit.Point, hit.Normal);
        }
        else if (Physics.Raycast(ray, out RayHit rest, RayLength, shaveObjectMask)
            && (ShaveGroundToo || rest.Object.Tag == AnimalTag))
        {
            NewShavePosition(rest.Point, rest.Normal);
        }
    }

    private void NewShavePosition(Vector3 position, Vector3 normal)
    {
        foreach (ParticleSystem? fx in (ReadOnlySpan<ParticleSystem?>)[shaveFx, grassFx])
        {
            if (fx is not null)
            {
                fx.Owner.Position = position;
                fx.Owner.Rotation = Rotations.Look(normal);
            }
        }

        targetShaveObjectPosition = position;
        targetShaveObjectNormal = normal;
    }

    private void UpdateLazyShavePosition()
    {
        if (shaveObject is null)
        {
            return;
        }

        Vector3 previous = shaveObject.Position;
        shaveObject.Position = Maths.SmoothDamp(previous, targetShaveObjectPosition, ref targetShaveObjectPositionVelocity, SmoothTime, Clock.Delta);
        // Below LeastMove the step is too short to give a direction, so the old rotation stays.
        // The look vector runs from the new position back to the previous one, against the travel.
        if (Vector3.Distance(previous, shaveObject.Position) >= LeastMove)
        {
            Vector3 up = Maths.SmoothDamp(shaveObject.Up, targetShaveObjectNormal, ref targetShaveObjectNormalVelocity, SmoothTime, Clock.Delta);
            shaveObject.Rotation = Rotations.Look(previous - shaveObject.Position, up);
        }
    }
}
