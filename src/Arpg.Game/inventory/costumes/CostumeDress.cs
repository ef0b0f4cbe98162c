using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The model numbers of the four costume layers the preview draws. A number below 0 hides its layer; a head
/// back of null leaves that layer as it was (a gender text other than "M" or "F").
/// </summary>
public readonly record struct CostumeDress(int Head, int? HeadBack, int Body, int Soul)
{
    public const int None = -1;

    /// <summary>The head back under a head costume: its own for "F" when it has one, none for "M", none without one.</summary>
    public static int? BackUnder(string gender, CfgCostume head) =>
        !head.isAddBack ? None : gender switch
        {
            "F" => head.no,
            "M" => None,
            _ => null,
        };

    /// <summary>The head back under the default head: model 0 for "F", none for "M".</summary>
    public static int? DefaultBack(string gender) => gender switch
    {
        "F" => UnitModel.DefaultHead,
        "M" => None,
        _ => null,
    };

    /// <summary>What a character wears, or the default model of every slot it leaves empty.</summary>
    public static CostumeDress Worn(string gender, IReadOnlyDictionary<EquipType, Costume> worn)
    {
        var head = worn.TryGetValue(EquipType.CostumeHead, out var h) ? h.cfg : null;
        var body = worn.TryGetValue(EquipType.CostumeBody, out var b) ? b.cfg : null;
        var soul = worn.TryGetValue(EquipType.CostumeSoul, out var s) ? s.cfg : null;
        return new CostumeDress(
            head?.no ?? UnitModel.DefaultHead,
            head is null ? DefaultBack(gender) : BackUnder(gender, head),
            body?.no ?? UnitModel.DefaultBody,
            soul?.no ?? UnitModel.DefaultSoul);
    }

    /// <summary>One costume on an otherwise default character; null for a costume of no shown slot.</summary>
    public static CostumeDress? Single(string gender, CfgCostume costume) => costume.equipType switch
    {
        EquipType.CostumeSoul => new CostumeDress(UnitModel.DefaultHead, DefaultBack(gender), UnitModel.DefaultBody, costume.no),
        EquipType.CostumeBody => new CostumeDress(UnitModel.DefaultHead, DefaultBack(gender), costume.no, UnitModel.DefaultSoul),
        EquipType.CostumeHead => new CostumeDress(costume.no, BackUnder(gender, costume), UnitModel.DefaultBody, UnitModel.DefaultSoul),
        _ => null,
    };

    /// <summary>A given head, body and soul.</summary>
    public static CostumeDress Set(string gender, CfgCostume head, CfgCostume body, CfgCostume soul) =>
        new(head.no, BackUnder(gender, head), body.no, soul.no);
}
