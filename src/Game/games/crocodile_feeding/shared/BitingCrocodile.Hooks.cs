/*
 * Carries a try forward at moments set in the clips. The opened mouth lets input through, the
 * closed mouth removes the food and ends a meat-only eating, and the arm-eaten event ends the
 * other kind. The hand and the saliva are kept in fields until a later event removes them.
 */
namespace CrocodileFeeding;

// What the crocodile's clips call.
public abstract partial class BitingCrocodile<TFood, TKeeper>
{
    private const int EatingKinds = 3;

    public void AnimationEventMouthOpened()
    {
        OnMouthOpened?.Invoke();
        Scene.Destroy(crocSaliva);
        crocSaliva = null;
        // A trigger not yet used up could cut the next roar short.
        animator.ClearTrigger(ANIMATOR_PARAM_END_ROAR);
        checkInput = true;
    }

    public virtual void AnimationEventMouthClosed()
    {
        OnMouthClosed?.Invoke();
        // The joint lets go before the food is destroyed, and the food is gone before EndEating
        // reports the feed.
        if (InJaws.IsAlive())
        {
            meatJoint?.ConnectedBody = null;
            Scene.Destroy(InJaws.Owner);
            InJaws = null;
        }

        if (IsEatMeatOnly)
        {
            EndEating(true);
        }

        RedrawKind();
    }

    public void AnimationEventSuckHandBegin() => animator.SetBool(ANIMATOR_PARAM_SUCK_HAND, true);

    public void AnimationEventSuckHandEnd()
    {
        animator.SetBool(ANIMATOR_PARAM_SUCK_HAND, false);
        Scene.Destroy(hand);
        hand = null;
    }

    public void AnimationEventSpiteBoots()
    {
        if (bootsPrefabe is not null)
        {
            boots = Scene.Spawn(bootsPrefabe, handPos);
        }
    }

    public void AnimationEventSpiteSalvia()
    {
        if (SprayPrefab is not null && SpitPos is not null)
        {
            crocSaliva = Scene.Spawn(SprayPrefab, SpitPos);
        }
    }

    public void AnimationEventDestroyBody()
    {
        if (arm.IsAlive())
        {
            Scene.Destroy(arm.Owner);
        }

        arm = null;
    }

    public void AnimationEventArmEaten() => EndEating(false);

    public void AnimationEventStartFade() => FadeHandler.FadeIn(secToFadeIN);

    // The same kind never comes twice in a row.
    private void RedrawKind()
    {
        int draw = Rng.Range(1, EatingKinds + 1);
        if (draw == previousAnimation)
        {
            // Steps to the next draw round the three: a repeated 3 becomes 3 % 3 + 1 = 1, a
            // repeated 1 becomes 2.
            draw = draw % EatingKinds + 1;
        }

        randomAnimation = previousAnimation = draw;
    }
}
