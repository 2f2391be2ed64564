namespace KeepersDay.Content;

/// <summary>A tester named a scene that the game lacks. The message is one line, and lists those that it has.</summary>
public sealed class UnknownSceneException(string name, IEnumerable<string> known)
    : Exception($"There is no scene \"{name}\". Known scenes: {string.Join(", ", known)}");
