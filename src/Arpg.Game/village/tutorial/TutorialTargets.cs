using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The real button under each tutorial step's highlight, by the step's speech key: the highlight is laid over
/// it every frame, so it sits where the screen below really put the button. None while that screen or row is
/// not shown; the highlight then stays where the template placed it.
/// </summary>
internal static class TutorialTargets
{
    private static readonly Dictionary<string, Func<RectTransform?>> Table = new(StringComparer.Ordinal)
    {
        ["uiTutorial0-1"] = static () => Menu(0),
        ["uiTutorial0-3"] = static () => Menu(1),
        ["uiTutorial0-5"] = SkillUpgrade,
        ["uiTutorial0-6"] = SkillEquip,
        ["uiTutorial0-7"] = static () => EquipedSlot(0),
        ["uiTutorial0-8"] = static () => SkillTab(1),
        ["uiTutorial0-11"] = SupportInfo,
        ["uiTutorial0-12"] = SkillUpgrade,
        ["uiTutorial0-13"] = SkillEquip,
        ["uiTutorial0-14"] = static () => EquipedSlot(1),
        ["uiTutorial0-16"] = static () => Menu(2),
        ["uiTutorial0-18"] = FirstEquipment,
        ["uiTutorial0-21"] = static () => Shown(TutorialActions.Open<ItemInfoLayer>(UIName.ItemInfoLayer)?.panel1?.equipBtn),
        ["uiTutorial0-22"] = TopClose,
    };

    /// <summary>The real button of the step's key, when it is on screen.</summary>
    public static RectTransform? Of(string key) => Table.TryGetValue(key, out var find) ? find() : null;

    /// <summary>The main-skill slot a choice button picks, when the skill screen shows it.</summary>
    public static RectTransform? Choice(int btnIdx)
    {
        if (btnIdx < 0 || btnIdx >= TutorialActions.ChoiceSlots.Length
            || TutorialActions.Open<SkillLayer>(UIName.SkillLayer)?.mainSkillPanel is not { } panel)
        {
            return null;
        }

        var index = TutorialActions.ChoiceSlots[btnIdx];
        return index < panel.slots.Count ? Shown(panel.slots[index]) : null;
    }

    private static RectTransform? Menu(int index) =>
        MainLayer.Instance is { } main && index < main.menuIconRectTr.Length ? Shown(main.menuIconRectTr[index]?.ParentRect) : null;

    // An unlearned skill shows its learn button in the upgrade button's stead; both upgrade.
    private static RectTransform? SkillUpgrade() =>
        TutorialActions.Open<SkillInfoLayer>(UIName.SkillInfoLayer) is { } info ? Shown(info.buyBtn) ?? Shown(info.upgradeBtn) : null;

    private static RectTransform? SkillEquip() => Shown(TutorialActions.Open<SkillInfoLayer>(UIName.SkillInfoLayer)?.equipBtn);

    private static RectTransform? EquipedSlot(int index) =>
        TutorialActions.Open<SkillLayer>(UIName.SkillLayer) is { } skills && index < skills.equipedSlots.Length
            ? Shown(skills.equipedSlots[index])
            : null;

    private static RectTransform? SkillTab(int index) =>
        TutorialActions.Open<SkillLayer>(UIName.SkillLayer) is { } skills && index < skills.textForTabBtn.Length
            ? Shown(skills.textForTabBtn[index]?.Transform.Parent as RectTransform)
            : null;

    // The first row's learn button when it shows one (the skill links to the main skill), else its info button.
    private static RectTransform? SupportInfo() =>
        TutorialActions.Open<SkillLayer>(UIName.SkillLayer)?.supportSkillPanel is { listView: { } list }
        && list.GetShownRow(0)?.GetComponent<SkillCell2>() is { } cell
            ? Shown(cell.upgradeBtn) ?? Shown(cell.infoBtn)
            : null;

    private static RectTransform? FirstEquipment() =>
        TutorialActions.Open<InvenLayer>(UIName.InvenLayer)?.equipPanel is { listView: { } list }
            ? Shown(list.GetShownRow(0)?.GetComponent<InvenCell>()?.invenSlots[0])
            : null;

    private static RectTransform? TopClose()
    {
        ScreensToClose(out var cross);
        return cross;
    }

    /// <summary>
    /// How many screens over the tutorial's stack place the closing step pops: down to the topmost one with a
    /// close cross (given as <paramref name="cross"/> while it is shown), or the top one when none has a cross.
    /// </summary>
    internal static int ScreensToClose(out RectTransform? cross)
    {
        cross = null;
        if (MN_Layer.Instance is not { } layers)
        {
            return 0;
        }

        var stack = layers.Stack;
        for (int i = stack.Count - 1, n = 1; i >= 0 && stack[i].Id != UIName.TutorialLayer; i--, n++)
        {
            if (FindClose(stack[i].Layer.Transform) is { } found)
            {
                cross = Shown(found);
                return n;
            }
        }

        return stack.Count > 0 && stack[^1].Id != UIName.TutorialLayer ? 1 : 0;
    }

    private static Transform? FindClose(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.GameObject.Name == "CloseBtn" && child.GameObject.GetComponent<Button>() is not null)
            {
                return child;
            }

            if (FindClose(child) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static RectTransform? Shown(Component? component) => Shown(component?.Transform);

    private static RectTransform? Shown(Transform? transform) =>
        transform is RectTransform { GameObject.ActiveInHierarchy: true } rect ? rect : null;
}
