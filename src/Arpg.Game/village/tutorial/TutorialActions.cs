namespace Arpg.Game;

/// <summary>
/// What the single highlighted button of a tutorial step presses, by the step's speech key. An action whose
/// screen is not open is left out; an action that reads past the end of a list is left out and logged.
/// </summary>
public static class TutorialActions
{
    private static readonly Dictionary<string, Action> Table = new(StringComparer.Ordinal)
    {
        ["uiTutorial0-1"] = () => MainLayer.Instance?.OnClickMenuBtn(0),
        ["uiTutorial0-3"] = () => MainLayer.Instance?.OnClickMenuBtn(1),
        ["uiTutorial0-5"] = () => Open<SkillInfoLayer>(UIName.SkillInfoLayer)?.OnClickUpgradeBtn(),
        ["uiTutorial0-6"] = () => Open<SkillInfoLayer>(UIName.SkillInfoLayer)?.OnClickEquipBtn(),
        ["uiTutorial0-7"] = () => EquipedSlot(0),
        ["uiTutorial0-8"] = () => Open<SkillLayer>(UIName.SkillLayer)?.OnClickTabBtn(1),
        ["uiTutorial0-11"] = SupportInfo,
        ["uiTutorial0-12"] = () => Open<SkillInfoLayer>(UIName.SkillInfoLayer)?.OnClickUpgradeBtn(),
        ["uiTutorial0-13"] = () => Open<SkillInfoLayer>(UIName.SkillInfoLayer)?.OnClickEquipBtn(),
        ["uiTutorial0-14"] = () => EquipedSlot(1),
        ["uiTutorial0-16"] = () => MainLayer.Instance?.OnClickMenuBtn(2),
        ["uiTutorial0-18"] = FirstEquipment,
        ["uiTutorial0-21"] = () => Open<ItemInfoLayer>(UIName.ItemInfoLayer)?.panel1?.OnClickEquipBtn(),
        ["uiTutorial0-22"] = PopAboveTutorial,
        ["uiTutorial0-23"] = OpenStages,
    };

    /// <summary>The main-skill slots the three choice buttons pick, by button index.</summary>
    public static readonly int[] ChoiceSlots = [0, 6, 12];

    /// <summary>Whether a key has an action.</summary>
    public static bool Has(string key) => Table.ContainsKey(key);

    /// <summary>Runs the key's action; false for a key without one.</summary>
    public static bool Run(string key)
    {
        if (!Table.TryGetValue(key, out var action))
        {
            return false;
        }

        action();
        return true;
    }

    /// <summary>The choice button's pick: the main-skill slot of its index opens that skill's popup.</summary>
    public static void Choose(int btnIdx)
    {
        if (btnIdx < 0 || btnIdx >= ChoiceSlots.Length || Open<SkillLayer>(UIName.SkillLayer)?.mainSkillPanel is not { } panel)
        {
            return;
        }

        var index = ChoiceSlots[btnIdx];
        if (index >= panel.slots.Count)
        {
            Skipped("main-skill slot", index, panel.slots.Count);
            return;
        }

        panel.CallbackForSkillSlot(panel.slots[index]);
    }

    private static void EquipedSlot(int index)
    {
        if (Open<SkillLayer>(UIName.SkillLayer) is not { } skills)
        {
            return;
        }

        if (index >= skills.equipedSlots.Length)
        {
            Skipped("equipped-skill slot", index, skills.equipedSlots.Length);
            return;
        }

        skills.CallbackForEquipedSkillSlot(skills.equipedSlots[index]);
    }

    // A support skill that links to the main skill shows its learn button instead of its info button; the
    // step presses the one shown, so the popup it opens offers the learning and equipping of the next steps.
    private static void SupportInfo()
    {
        if (Open<SkillLayer>(UIName.SkillLayer)?.supportSkillPanel is not { listView: { } list } panel)
        {
            return;
        }

        if (list.GetShownRow(0)?.GetComponent<SkillCell2>() is not { } cell)
        {
            return;
        }

        if (cell.upgradeBtn is { GameObject.ActiveSelf: true })
        {
            panel.CallbackForSkillCellUpgradeBtn(cell);
        }
        else
        {
            panel.CallbackForSkillCellInfoBtn(cell);
        }
    }

    private static void FirstEquipment()
    {
        if (Open<InvenLayer>(UIName.InvenLayer)?.equipPanel is not { listView: { } list } panel)
        {
            return;
        }

        if (list.GetShownRow(0)?.GetComponent<InvenCell>() is { } cell && cell.invenSlots[0] is { } slot)
        {
            panel.CallbackForInvenSlot(slot);
        }
    }

    // The screen the player closes is the one whose close cross the step marks, with any popup still open over
    // it (one that closes with a touch on its background); the tutorial itself stays.
    private static void PopAboveTutorial()
    {
        if (MN_Layer.Instance is not { } layers)
        {
            return;
        }

        for (var n = TutorialTargets.ScreensToClose(out _); n > 0; n--)
        {
            layers.PopLayer(false);
        }
    }

    private static void OpenStages()
    {
        var select = MN_Layer.Instance?.PushLayer(UIName.SelectStageLayer, false)?.GetComponent<SelectStageLayer>();
        select?.UpdateTab(0);
        select?.UpdateContent();
    }

    /// <summary>The screen when it is open anywhere on the stack (the tutorial lies over it).</summary>
    internal static T? Open<T>(UIName id)
        where T : class =>
        MN_Layer.Instance?.GetLayer(id)?.GetComponent<T>();

    private static void Skipped(string what, int index, int count) =>
        Arpg.Engine.EngineHost.CurrentOrNull?.Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "Tutorial action skipped: {0} {1} of {2}", what, index, count));
}
