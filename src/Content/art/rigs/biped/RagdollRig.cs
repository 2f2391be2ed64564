namespace KeepersDay.Content.Art;

/// <summary>
/// Makes a ragdoll of someone on two legs. A part's body is <c>creature[bone].Require&lt;RigidBody&gt;()</c>.
/// </summary>
public static class RagdollRig
{
    /// <summary>
    /// Gives the hips, chest, head, arms, hands and legs jointed bodies, 50 kg in all. They are kinematic, and follow
    /// the clips, until let go. Call it before the creature joins the scene.
    /// </summary>
    public static Creature AddRagdoll(this Creature creature)
    {
        Skeleton skeleton = creature.Species.Skeleton;
        float waist = skeleton[Bone.ArmRight].Position.X, limb = waist * 0.4f;
        float chest = skeleton[Bone.Neck].Position.Y - skeleton[Bone.Chest].Position.Y;
        float head = (skeleton.Anchors[Mount.Head].Position.Y - skeleton[Bone.Head].Position.Y) * 0.42f;

        AddBody(creature[Bone.Hips], mass: 10, Vector3.Zero, waist);
        AddPart(Bone.Chest, Bone.Hips, mass: 10, new Vector3(0, chest / 2, 0), waist * 0.9f, swing: 25);
        AddPart(Bone.Head, Bone.Chest, mass: 6, new Vector3(0, head, 0), head, swing: 30);
        foreach (Limb each in skeleton.Limbs)
        {
            Vector3 upper = creature[each.Lower].LocalPosition, lower = creature[each.End].LocalPosition;
            AddPart(each.Upper, skeleton[each.Upper].Parent, mass: 3, upper * 0.6f, limb, swing: each.Planted ? 65 : 150);
            AddPart(each.Lower, each.Upper, mass: 2, lower * (each.Planted ? 1.1f : 0.5f), limb, swing: 55);
            if (!each.Planted)
            {
                AddPart(each.End, each.Lower, mass: 2, lower * 0.4f, limb, swing: 40);
            }
        }

        return creature;

        void AddPart(Bone bone, Bone parent, float mass, Vector3 centre, float radius, float swing)
        {
            AddBody(creature[bone], mass, centre, radius);
            creature[bone].Add(new BallJoint
            {
                ConnectedBody = creature[parent].Require<RigidBody>(),
                Axis = centre.Normalized,
                SwingLimit = swing,
            });
        }
    }

    /// <summary>Stops the animator and hands every part to physics, with a face to match.</summary>
    public static void GoLimp(this Creature creature)
    {
        creature.Get<Animator>()?.Enabled = false;
        creature.Face.Mood = Mood.Frightened;
        creature[Bone.Jaw].LocalRotation = Rotations.Euler(20, 0, 0);
        foreach (SceneObject bone in creature.Skin.Bones)
        {
            bone.Get<RigidBody>()?.IsKinematic = false;
        }
    }

    private static void AddBody(SceneObject bone, float mass, Vector3 centre, float radius)
    {
        bone.Add(new RigidBody { Mass = mass, IsKinematic = true, AngularDrag = 2 });
        bone.Add(new SphereCollider { Center = centre, Radius = radius });
    }
}
