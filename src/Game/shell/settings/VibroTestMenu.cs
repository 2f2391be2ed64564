namespace RizidaDezuvadOre;

/// <summary>Lists the vibration-test buttons of a tuning scene. It has no behaviour.</summary>
public abstract class VibroTestMenu : Component
{
    public VibroPattern[] paterns = [];

    public sealed class VibroPattern
    {
        public Button Button = null!;

        /// <summary>Timings in milliseconds.</summary>
        public long[] Pattern = [20, 30];
    }
}
