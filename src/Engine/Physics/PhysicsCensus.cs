namespace KeepersDay.Engine;

/// <summary>What a world's physics holds at a moment, for checks that a scene takes its physics with it.</summary>
/// <param name="Bodies">The scene's rigid bodies.</param>
/// <param name="Colliders">The scene's colliders, triggers included.</param>
/// <param name="Joints">The scene's joints.</param>
/// <param name="SolverBodies">The solver's bodies in use, spare ones left out.</param>
/// <param name="SolverShapes">The shapes attached to the solver's bodies.</param>
/// <param name="SolverJoints">The solver's constraints.</param>
/// <param name="SolverBytes">The memory outside the collector that the solver holds for its tables.</param>
public readonly record struct PhysicsCensus(
    int Bodies, int Colliders, int Joints, int SolverBodies, int SolverShapes, int SolverJoints, long SolverBytes);
