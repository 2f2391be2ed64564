namespace CrocodileFeeding;

/// <summary>Wiring that the crocodile scenes share.</summary>
public static class Extensions
{
    /// <summary>Button i reports its object and the variant i + 1: variants count from 1.</summary>
    public static void InitVariantsButtons(Button[] buttons, Action<SceneObject, int> onClick)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            Button button = buttons[i];
            int variant = i + 1;
            button.Clicked += () => onClick(button.Owner, variant);
        }
    }

    /// <summary>Joint i holds body i; there must be at least as many bodies as joints.</summary>
    public static void ConnectRigidbodiesToJoints(Joint[] joints, RigidBody[] rigidbodyes)
    {
        for (int i = 0; i < joints.Length; i++)
        {
            joints[i].ConnectedBody = rigidbodyes[i];
        }
    }
}
