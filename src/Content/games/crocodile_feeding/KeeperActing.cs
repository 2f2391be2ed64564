using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using static CrocodileFeeding.ReachingKeeper<CrocodileFeeding.BodyController, CrocodileFeeding.Meat>;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The keeper's face and body follow what the rules tell his figure: wary while he reaches, terrified when caught.</summary>
internal sealed class KeeperActing : Component
{
    private const float WaryReach = 0.45f;

    public Animator figure = null!;
    public Creature keeper = null!;
    public ArmReach reach = null!;

    private bool caught;

    /// <summary>He trembles on his way unless a tuning switch says otherwise.</summary>
    protected override void OnCreate() => figure.SetBool(TremblingButton.ANIMATOR_PARAM_TREMBLING, true);

    protected override void OnFrame()
    {
        // The rules stop his figure when he is thrown in: then physics has him.
        if (!figure.Enabled)
        {
            if (reach.Enabled)
            {
                reach.Enabled = false;
                keeper.GoLimp();
            }

            return;
        }

        if (!caught && figure.HasParameter(ANIMATOR_PARAM_EAT) && figure.GetInt(ANIMATOR_PARAM_EAT) > 0)
        {
            caught = true;
            keeper.Play(Act.Frightened);
        }

        keeper.Face.Mood = caught || figure.GetFloat(ANIMATOR_PARAM_MEAT_TIME) > WaryReach ? Mood.Frightened : null;
    }
}
