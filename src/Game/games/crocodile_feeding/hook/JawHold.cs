namespace CrocodileFeeding;

/// <summary>How a leaping crocodile of the hook games takes the meat into its jaws, and loses it under water.</summary>
internal static class JawHold
{
    /// <summary>The holder moves to the meat's jaw end, takes the meat as its child and holds it by that end.</summary>
    public static void Take(FixedJoint holder, CHSDragedFood food)
    {
        holder.Owner.Position = food.MeatBone2Rigidbody.Owner.Position;
        food.MeatInJaw(holder.Owner);
        holder.ConnectedBody = food.MeatBone2Rigidbody;
    }

    public static void Drop(FixedJoint holder, CHSDragedFood? food)
    {
        food?.Hide();
        holder.ConnectedBody = null;
    }
}
