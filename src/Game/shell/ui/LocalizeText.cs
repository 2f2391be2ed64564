using Shared.Helpers;

namespace Shared.LocalizationPart;

/// <summary>Fills the label on its object with the text for a key.</summary>
public sealed class LocalizeText : Component, IChecked
{
    public string key = "";

    public void Check(ContentCheck check) => check.HasText(key);

    protected override void OnCreate()
    {
        if (key.Length > 0)
        {
            Get<Label>()?.Text = OrboKit.getLocalizedString(key);
        }
    }
}
