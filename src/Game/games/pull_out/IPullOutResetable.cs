namespace Pull_Out;

/// <summary>Something that goes back to how it was when the level began, after a failed try.</summary>
public interface IPullOutResetable
{
    void Reset();
}
