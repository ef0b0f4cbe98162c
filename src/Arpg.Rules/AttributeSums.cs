namespace Arpg.Rules;

/// <summary>
/// The four attributes of a character: the allotted points plus what the property lines of the worn pieces
/// add, flat and per cent. A combined key ("MUT_STR_ADD__DEX_ADD") gives its first value to its first part and
/// its second value to its second part.
/// </summary>
public sealed class AttributeSums
{
    private const string CombinedPrefix = "MUT_";
    private const string CombinedSeparator = "__";

    private readonly int[] _base = new int[4];
    private readonly int[] _add = new int[4];
    private readonly int[] _addPer = new int[4];
    private readonly int[] _per = new int[4];
    private int _allAdd;

    /// <summary>Sets the allotted points of one attribute.</summary>
    public void SetBase(CharacterAttribute attribute, int points) => _base[(int)attribute] = points;

    /// <summary>Forgets every added line; the allotted points stay.</summary>
    public void ClearLines()
    {
        Array.Clear(_add);
        Array.Clear(_addPer);
        Array.Clear(_per);
        _allAdd = 0;
    }

    /// <summary>Adds one property line; keys that name no attribute add nothing.</summary>
    public void AddLine(PropertyLine line)
    {
        var key = line.CalcKey;
        if (key.StartsWith(CombinedPrefix, StringComparison.Ordinal))
        {
            var rest = key.AsSpan(CombinedPrefix.Length);
            var cut = rest.IndexOf(CombinedSeparator, StringComparison.Ordinal);
            if (cut > 0)
            {
                AddSingle(rest[..cut], line.Val1);
                AddSingle(rest[(cut + CombinedSeparator.Length)..], line.Val2);
            }

            return;
        }

        AddSingle(key, line.Val1);
    }

    /// <summary>The attribute's total: points and flat additions (each attribute also takes the all-stats flat sum), raised by its per-cent sums.</summary>
    public int Total(CharacterAttribute attribute)
    {
        var a = (int)attribute;
        return StatRounding.Derived(unchecked(_base[a] + _add[a] + _allAdd), _addPer[a], _per[a]);
    }

    /// <summary>Whether the totals meet the piece's needs at the given level.</summary>
    public bool Meets(int lv, EquipNeeds needs) => needs.IsMet(lv, Total(CharacterAttribute.Str), Total(CharacterAttribute.Dex), Total(CharacterAttribute.Intel));

    /// <summary>The first need the totals leave unmet at the given level (see <see cref="EquipNeeds.FirstUnmet"/>).</summary>
    public int FirstUnmet(int lv, EquipNeeds needs) => needs.FirstUnmet(lv, Total(CharacterAttribute.Str), Total(CharacterAttribute.Dex), Total(CharacterAttribute.Intel));

    private void AddSingle(ReadOnlySpan<char> key, int v)
    {
        switch (key)
        {
            case "ALL_STATS_ADD": _allAdd += v; break;
            case "STR_ADD": _add[0] += v; break;
            case "STR_ADDPER": _addPer[0] += v; break;
            case "STR_PER": _per[0] += v; break;
            case "DEX_ADD": _add[1] += v; break;
            case "DEX_ADDPER": _addPer[1] += v; break;
            case "DEX_PER": _per[1] += v; break;
            case "INTEL_ADD": _add[2] += v; break;
            case "INTEL_ADDPER": _addPer[2] += v; break;
            case "INTEL_PER": _per[2] += v; break;
            case "VIT_ADD": _add[3] += v; break;
            case "VIT_ADDPER": _addPer[3] += v; break;
            case "VIT_PER": _per[3] += v; break;
            default: break;
        }
    }
}
