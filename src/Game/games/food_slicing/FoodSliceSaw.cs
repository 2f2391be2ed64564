/*
 * Cuts food that enters the trigger on the saw's own object, whether or not the screen is touched.
 * Each entry makes a plane through the blade's position with its right axis as the normal, and may
 * shift it toward the food's middle before asking the food to slice itself. The food's callback,
 * OnCut, then starts the push on the halves and reports a real cut through OnSlice.
 */
using Shared;
using Shared.SoundPart;

namespace FoodSlicer;

/// <summary>The booster's blade: a fixed trigger that cuts whatever food passes through it, with no finger needed.</summary>
public sealed class FoodSliceSaw : Component
{
    public TypedPrefabTag? sliceParticleType;
    public bool UseSliceCorrection;
    public float correctionFactor = 0.5f;
    public ForceMode forceAferSliceMode = ForceMode.Force;
    public float forceAferSlice = 100;
    public float sliceBasevelocityFactor = 1;
    public SoundEventConfig? cutSound;

    public event Action<FoodSliceKnifeController.OnSliceInfo>? OnSlice;

    protected override void OnCreate()
    {
        Owner.Add(new OnTriggerEnterObserver()).OnEnter += OnSawEnter;
        // This static is shared with the knife, so whichever of them is created last decides the
        // effect.
        FoodSlicer.SliceParticleType = sliceParticleType;
        Scene.Find<FoodProgressController>()?.AddSaw(this);
    }

    private void OnSawEnter(OnTriggerEnterObserver observer, Collider other)
    {
        if (other.Owner.GetInParents<INoRepeatSlicing>() is not { } food)
        {
            return;
        }

        Vector3 push = Owner.Right;
        var plane = new Plane(push, -Vector3.Dot(push, Owner.Position));
        if (UseSliceCorrection)
        {
            plane = FoodSliceHelper.TryCorrectSlicePlane(plane, other, correctionFactor);
        }

        // The food applies its own limits, so an entry during its delay passes without a callback,
        // push or sound.
        food.Slice(plane, SliceIds.Next(), result => OnCut(result, push));
    }

    private void OnCut(SliceResult result, Vector3 push)
    {
        StartRoutine(SliceForces.AddForceWithDelay(result, push, forceAferSlice, forceAferSliceMode, sliceBasevelocityFactor));
        if (result.IsCut)
        {
            OnSlice?.Invoke(new FoodSliceKnifeController.OnSliceInfo(result));
            Shared.Game.GlobalSoundEventReceiver.Play(cutSound);
        }
    }
}
