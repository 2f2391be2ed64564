using KeepersDay.Content.Art;
using static CrocodileFeeding.BodyController;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The keeper's face and body follow what the rules tell his figure: wary while he reaches, terrified when caught.</summary>
internal sealed class KeeperActing : Component
{
    private const float WaryReach = 0.45f;

    public Animator figure = null!;
    public Creature keeper = null!;

    private bool caught;

    protected override void OnFrame()
    {
        if (!caught && figure.GetInt(ANIMATOR_PARAM_EAT) > 0)
        {
            caught = true;
            keeper.Play(Act.Frightened);
        }

        keeper.Face.Mood = caught || figure.GetFloat(ANIMATOR_PARAM_MEAT_TIME) > WaryReach ? Mood.Frightened : null;
    }
}
