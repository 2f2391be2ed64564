/*
 * Reports the offered variants as JSON text, with the choice beside it.
 */
namespace Shared.OrboKitEvents;

/// <summary>The player chose the zoo's next target.</summary>
public sealed class MetaChoiceEvent : OrboKitEvent
{
    public List<string>? Variants;
    public string Choice = "";

    public override void Send()
    {
        // Variants a and b give {"slot1":"a","slot2":"b"}; null gives {}.
        IEnumerable<string> slots = (Variants ?? []).Select((variant, index) => $"\"slot{index + 1}\":\"{variant}\"");
        OrboKit.trackEvent("meta_choice", "{" + string.Join(',', slots) + "}", Choice);
    }
}
