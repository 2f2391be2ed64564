namespace MonkeyRun;

/// <summary>What a track object does to a monkey that touches it.</summary>
public enum ObstacleType
{
    Box = 0,
    Hole = 1,
    Finish = 2,
    StopPoint = 3,
}
