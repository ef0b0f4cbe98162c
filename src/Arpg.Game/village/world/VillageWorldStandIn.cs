namespace Arpg.Game;

/// <summary>
/// The village world where none is built (logic tests): it keeps what would stand in the village (the character's
/// mode, the dummies and their level) and logs each build step.
/// </summary>
public sealed class VillageWorldStandIn : IVillageWorld
{
    private readonly Arpg.Engine.EngineHost? _host;

    public VillageWorldStandIn(Arpg.Engine.EngineHost? host = null, int scarecrowSpots = 3)
    {
        _host = host;
        ScarecrowSpots = scarecrowSpots;
    }

    /// <summary>A dummy standing in the village: monster number, spot (-1 the boss spot) and level.</summary>
    public readonly record struct Dummy(int MonsterNo, int Spot, int Lv);

    public int ScarecrowSpots { get; }

    /// <summary>The dummies in the village, in the order they were made.</summary>
    public List<Dummy> Dummies { get; } = [];

    /// <summary>The map built last, 0 before the first.</summary>
    public int MapNo { get; private set; }

    /// <summary>Whether the character was made.</summary>
    public bool HasQix { get; private set; }

    /// <summary>Whether the character fights on its own.</summary>
    public bool QixAuto { get; private set; }

    public void RegisterPools() => Log("pools registered");

    public void Clear()
    {
        Dummies.Clear();
        Log("cleared");
    }

    public void Release()
    {
        Dummies.Clear();
        HasQix = false;
        QixAuto = false;
        Log("released");
    }

    public void BuildMap(int mapNo)
    {
        MapNo = mapNo;
        Log("map " + mapNo.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void MakeQix(User user)
    {
        if (!HasQix)
        {
            HasQix = true;
            Log("character " + user.nick);
        }
    }

    public void SetQixAuto(bool auto) => QixAuto = HasQix && auto;

    public void MakeScarecrow(int monsterNo, int spot, int lv) => Dummies.Add(new Dummy(monsterNo, spot, lv));

    public void RemoveScarecrows() => Dummies.Clear();

    public void SetScarecrowLv(int lv)
    {
        for (var i = 0; i < Dummies.Count; i++)
        {
            Dummies[i] = Dummies[i] with { Lv = lv };
        }
    }

    private void Log(string line) => _host?.Log.Info("Village >> " + line);
}
