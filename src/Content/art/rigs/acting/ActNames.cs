namespace KeepersDay.Content.Art;

public static class ActNames
{
    private static readonly string[] Names = Enum.GetNames<Act>();

    extension(Act act)
    {
        /// <summary>The name of the act's state and trigger. Unlike <c>ToString</c>, it makes no garbage.</summary>
        public string Name => Names[(int)act];
    }
}
