/*
 * Walks agents across one small yard and checks paths, avoidance and nearest-point searches. Yard
 * puts a WalkableArea into a new world, and agents and the static Navigation calls then work on
 * its map. Tests set destinations, step the world and judge positions on the way or at the end.
 */
namespace KeepersDay.Engine.Tests;

public sealed class NavigationTests
{
    private static readonly Rect Wall = new(-4, -1, 8, 2);

    [Fact]
    public void AnAgentTakesTheShortWayRoundAnObstacleAndKeepsItsPathOnArrival()
    {
        using TestWorld test = Yard();
        NavigationAgent agent = test.Add(position: new Vector3(2, 0, -5)).Add(new NavigationAgent());
        var goal = new Vector3(2, 0, 5);

        agent.SetDestination(goal);
        // Round the near end the path bends at (4.3, -1.3) and (4.3, 1.3), the wall's corners plus
        // clearance: 4.36 + 2.6 + 4.36 = 11.3. The far end would take 17.2.
        Assert.InRange(agent.RemainingDistance, 11, 11.7f);
        for (int frame = 0; frame < 360; frame++)
        {
            test.Step();
            Assert.False(Wall.Contains(agent.Owner.Position.XZ));
        }

        Assert.True(agent.Owner.Position.IsNear(goal));
        Assert.Equal((true, 0, Vector3.Zero), (agent.HasPath, agent.RemainingDistance, agent.Velocity));
        Assert.True(agent.SetDestination(goal));
    }

    [Fact]
    public void ACrowdThatCrossesInTheMiddleAllArrives()
    {
        using TestWorld test = Yard();
        var trips = Enumerable.Range(0, 24).Select(i =>
        {
            Vector3 start = Rotations.Yaw(i * 15) * new Vector3(0, 0, 7);
            NavigationAgent agent = test.Add(position: start).Add(new NavigationAgent { Speed = 1.5f, AvoidancePriority = i });
            // Eight of the 24 share one goal, and the others cross to the opposite side of the
            // circle.
            Vector3 goal = i % 3 == 0 ? new Vector3(0, 0, 3) : -start;
            agent.SetDestination(goal);
            return (Agent: agent, Goal: goal);
        }).ToList();

        for (int frame = 0; frame < 30 * 60; frame++)
        {
            test.Step();
            // A trip counts as done once its agent has come this near, so those sharing a goal
            // need not all stand on it together.
            trips.RemoveAll(trip => Vector3.Distance(trip.Agent.Owner.Position, trip.Goal) < 0.1f);
        }

        Assert.Empty(trips);
    }

    [Fact]
    public void TwoWhoMeetHeadOnStepAside()
    {
        using TestWorld test = Yard();
        NavigationAgent a = test.Add(position: new Vector3(-5, 0, 5)).Add(new NavigationAgent { Speed = 1.5f });
        NavigationAgent b = test.Add(position: new Vector3(5, 0, 5)).Add(new NavigationAgent { Speed = 1.5f });
        a.SetDestination(b.Owner.Position);
        b.SetDestination(a.Owner.Position);

        // At 1.5 units a second the 10 units take 400 frames, which leaves 200 for stepping aside.
        for (int frame = 0; frame < 600; frame++)
        {
            test.Step();
            Assert.True(Vector3.Distance(a.Owner.Position, b.Owner.Position) > 0.5f);
        }

        Assert.Equal(0, a.RemainingDistance + b.RemainingDistance);
    }

    [Fact]
    public void EveryPathBetweenRandomPointsStaysOnTheMap()
    {
        using TestWorld test = Yard();
        NavigationAgent agent = test.Add().Add(new NavigationAgent { Speed = 8, Acceleration = 40, AngularSpeed = 2000 });
        for (int trip = 0; trip < 100; trip++)
        {
            Navigation.TryFindNearest(Rng.InsideSphere.Flat * 14, out Vector3 goal);
            agent.SetDestination(goal);
            // The 0.6 s on top pays for speeding up and braking, about 8 / 40 = 0.2 s each, and
            // for turning at corners.
            test.Run(agent.RemainingDistance / 8 + 0.6f);
            Assert.True(Vector3.Distance(agent.Owner.Position, goal) < 0.1f, $"Trip {trip} to {goal} ended at {agent.Owner.Position}");
        }
    }

    [Fact]
    public void TheNearestWalkablePointRespectsClearanceAndDistance()
    {
        using TestWorld test = Yard();

        Assert.True(Navigation.TryFindNearest(new Vector3(0, 0, 0.5f), out Vector3 nearest));
        // The wall ends at z = 1 and the clearance adds 0.3.
        Assert.True(nearest.IsNear(new Vector3(0, 0, 1.3f)));
        Assert.False(Navigation.TryFindNearest(new Vector3(30, 0, 0), out _, maxDistance: 10));
    }

    [Fact]
    public void APathGoesRoundAnObstacleToItsGoal()
    {
        using TestWorld test = Yard();
        var corners = new List<Vector3>();

        // The straight line would run through the centre of the round obstacle at (-7, -7), so a
        // single corner cannot do.
        Navigation.FindPath(new Vector3(-7, 0, -9), new Vector3(-7, 0, -5), corners);

        Assert.True(corners.Count > 1);
        Assert.True(corners[^1].IsNear(new Vector3(-7, 0, -5)));
        Assert.All(corners, corner => Assert.True(Vector2.Distance(corner.XZ, new Vector2(-7, -7)) >= 1));
    }

    private static TestWorld Yard()
    {
        var test = new TestWorld();
        WalkableMap map = new WalkableMap(clearance: 0.3f).Area(new Rect(-10, -10, 20, 20)).Obstacle(Wall).Obstacle(new Vector2(-7, -7), 1);
        test.Add().Add(new WalkableArea { Map = map });
        return test;
    }
}
