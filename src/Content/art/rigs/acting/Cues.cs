namespace KeepersDay.Content.Art;

/// <summary>The moments of the shared clips that a scene may give a sound or an effect, with <c>animator.On</c>.</summary>
public static class Cues
{
    public const string Step = nameof(Step);
    public const string TakeOff = nameof(TakeOff);
    public const string Land = nameof(Land);
    public const string Chomp = nameof(Chomp);
    public const string Call = nameof(Call);
}
