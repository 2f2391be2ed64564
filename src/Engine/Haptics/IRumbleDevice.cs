namespace KeepersDay.Engine;

/// <summary>What a host offers to shake: a gamepad's two motors.</summary>
public interface IRumbleDevice
{
    /// <summary>Replaces whatever is running. Strengths are 0 to 1; both at 0 stop the motors.</summary>
    void Rumble(float heavyMotor, float lightMotor, float seconds);
}
