using KeepersDay.Content.Art;

namespace KeepersDay.Content.Shell;

/// <summary>
/// The game's name on the open sky. It is quick to make, so that the first picture comes within a second of the start;
/// the animals are met in the zoo, whose loading screen follows at once.
/// </summary>
internal static class TitlePicture
{
    public static void Build(SceneObject stage)
    {
        stage.AddMainCamera(new Vector3(0, 4.4f, -13), new Vector3(0, 1.9f, -1), width: 5.8f);

        // Where the loading screen that follows shows it, so that it stays put as that screen fades in; under the canvas
        // on which the rate-us popup may open.
        stage.AddCanvas("Name", order: -1).AddLogo().At(0, 200).Pops().Bobs(8, 2.4f);
    }
}
