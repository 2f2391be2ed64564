/*
 * Assembles a hold-to-feed level: the bank comes first, since the crocodile, the keeper and the
 * tuning panels all attach to what it has built.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>A keeper walks up with meat: hold to reach into the jaws, and let go once the meat is in.</summary>
internal static class HoldScene
{
    public static void Build(SceneObject stage, HoldLevel level)
    {
        var bank = new Bank(stage, level.Side, level.Seed, Bank.CreateCrocodile(), level.Meals, level.ShowsTutorial);
        var eater = new CrocodileController
        {
            variantsButtons = HoldTuning.VariantButtons(bank.Hud, level.IsTuning),
            scaredEmoji = bank.AddScared(Emote.Angry),
        };
        bank.AddCrocodile(eater, level.BiteDelay);
        bank.AddKeeper(new BodyController { meatPrefab = MeatTemplate() }, level.ScareRange);
        // Comes last because the panels need the finished crocodile rules as well as the bank's
        // vibration and zoom.
        if (level.IsTuning)
        {
            HoldTuning.Add(bank.Hud, eater, bank.Vibration, bank.Zoom);
        }
    }

    /// <summary>
    /// The template is never added to the stage, as it serves only as the keeper's meat prefab. The
    /// steak is an offset child, so its placing can change without moving the Meat object's own
    /// origin.
    /// </summary>
    private static Meat MeatTemplate()
    {
        var template = new SceneObject("Meat");
        Meats.Steak.AddTo(template, new Vector3(0, -0.05f, 0.12f), yaw: 90, scale: 0.75f);
        return template.Add(new Meat());
    }
}
