/*
 * Picks the targets to offer and draws them on the card slots. SetupVariants rebuilds
 * activeVariants in a fixed order: collect from the sequence, narrow to a target that was offered
 * often enough, drop those with unmet requirements, then fill the slots. The slot index equals the
 * index in activeVariants, and the click handler relies on that match.
 */
using Shared;
using Shared.Helpers;
using static Meta.SimpleGameProgressConfig;

namespace Meta.UI;

// Which targets are offered, and how the cards show them.
public sealed partial class UiSelectNextProgressTarget
{
    private void SetupVariants()
    {
        activeVariants.Clear();
        SaveVariantsData views = SaveVariantsData.Load();
        IReadOnlyList<ProgressTarget> sequence = UserMeta.MetaRemoteConfigOverrides.ProgressSequence;
        foreach ((int index, ProgressTarget target) in sequence.Index())
        {
            if (target.UserHasThis)
            {
                continue;
            }

            activeVariants.Add(target);
            // An unowned target at the head of the sequence is offered alone. Once the head is
            // owned, up to MostVariants unowned targets are taken in sequence order.
            if (activeVariants.Count >= MostVariants || index == 0)
            {
                break;
            }
        }

        // Views are counted per building, whatever the level. With countForSolo at 2, a target
        // whose building was on the cards for two earlier choices now comes alone; if both
        // qualify, the later one in the sequence wins.
        ProgressTarget? passedOver = activeVariants.LastOrDefault(
            variant => views.GetViewCount(variant.LastSubTarget?.BuildingConfig.UniqueId) >= countForSolo);
        if (passedOver is not null)
        {
            activeVariants.Clear();
            activeVariants.Add(passedOver);
        }

        DropVariantsWithUnmetRequirements();
        FillSlots();
    }

    /// <summary>
    /// Removes from the front and stops at one, so a choice is left even if its requirements are
    /// unmet: of two unmet variants the first goes and the second stays.
    /// </summary>
    private void DropVariantsWithUnmetRequirements()
    {
        for (int i = 0; i < activeVariants.Count && activeVariants.Count > 1;)
        {
            // The index moves on only past a kept variant; after a removal the next one has slid
            // into the same position. A target without sub targets is kept, as there is nothing to
            // check.
            if (activeVariants[i].LastSubTarget is not { } last || HasRequirements(last))
            {
                i++;
                continue;
            }

            Log.Info($"UiSelectNextProgressTarget remove variant {last.BuildingConfig.UniqueId} lvl-{last.Level} - user hasn't all Requerments");
            activeVariants.RemoveAt(i);
        }
    }

    private void FillSlots()
    {
        foreach ((int index, VariantInfo slot) in variants.Index())
        {
            bool isUsed = index < activeVariants.Count;
            // Slots beyond the list are switched off, so a lone target shows a single card.
            slot.Root.ActiveSelf = isUsed;
            if (!isUsed || activeVariants[index].LastSubTarget is not { } last)
            {
                continue;
            }

            ZooBuildingConfig building = last.BuildingConfig;
            slot.BuildingNameText?.Text = OrboKit.getLocalizedString(building.TitleNameLocalize);
            if (slot.BuildingImage is { } image)
            {
                Sprite? picture = building.GetSprite(last.Level);
                image.SetSpriteWithFit(picture, slot.BuildingImageOriginalSize);
                image.Enabled = picture is not null;
            }

            bool isNew = IsNewBuilding(activeVariants[index]);
            slot.newHeader?.ActiveSelf = isNew;
            slot.updateHeader?.ActiveSelf = !isNew;
        }
    }

    private static bool HasRequirements(SubTarget step)
    {
        ZooBuildingConfig building = step.BuildingConfig;
        // A level with no config of its own counts as open, which leaves the decision to the
        // building's unlock requirements.
        bool levelIsOpen = building.Get(step.Level)?.UserHasOtherBuildingRequerments() ?? true;
        return building.UserHasUnlockBuildingRequerments() && levelIsOpen;
    }

    private static bool IsNewBuilding(ProgressTarget target)
    {
        if (target.FirstSubTarget is not { } first)
        {
            return false;
        }

        // A building whose level 1 is a construction stage still counts as new when the target
        // starts at level 2. With an ordinary level 1, a start at level 2 is an upgrade.
        bool startsWithConstruction = first.BuildingConfig.Get(1) is { BuildingType: ZooBuildingConfig.BuildingLevelType.Constraction };
        return first.Level == 1 || (first.Level <= 2 && startsWithConstruction);
    }

    /// <summary>One card slot; its button calls <see cref="OnClickVariant"/> with its index.</summary>
    public sealed class VariantInfo
    {
        public SceneObject Root = null!;
        public Label? BuildingNameText;
        public Image? BuildingImage;
        public SceneObject? newHeader;
        public SceneObject? updateHeader;
        public Vector2 BuildingImageOriginalSize;
    }
}
