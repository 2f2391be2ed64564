namespace CrocodileFeeding;

/// <summary>Tuning: switches the crocodile between drawn and chosen ways of eating the arm.</summary>
public sealed class RandomButton : Component
{
    public CrocodileController crocodileController = null!;

    /// <summary>The panel of eating-kind buttons, shown while the kind is chosen.</summary>
    public SceneObject? VariantsButtons;

    public Label? buttonText;
    public string randomState = "Choose aggressive animation";
    public string unRandomState = "Random aggressive animation";
    public bool actualState;

    public void ChangeState()
    {
        crocodileController.randomDeath = !crocodileController.randomDeath;
        Refresh();
    }

    protected override void OnCreate() => Refresh();

    // The label names what a press switches to.
    private void Refresh()
    {
        actualState = crocodileController.randomDeath;
        VariantsButtons?.ActiveSelf = !actualState;
        buttonText?.Text = actualState ? randomState : unRandomState;
    }
}
