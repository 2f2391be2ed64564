namespace AnimalsSort;

/// <summary>The tuning panel's camera modes; they differ only in how soon a wrong pen is shown.</summary>
public enum CameraMode
{
    Mode0 = 0,
    Mode1 = 1,
    Mode2 = 2,
    Mode3 = 3,
}
