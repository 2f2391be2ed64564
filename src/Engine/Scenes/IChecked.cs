namespace KeepersDay.Engine;

/// <summary>A component, record or asset that checks its own wiring when its scene is built.</summary>
public interface IChecked
{
    /// <summary>Called while the scene is still dormant.</summary>
    void Check(ContentCheck check);
}
