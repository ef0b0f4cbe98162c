using System.Globalization;

namespace Arpg.Game;

/// <summary>The resource paths of the pictures and animator controllers the unit templates are dressed from.</summary>
public static class UnitArtPaths
{
    public const string Shadow = "02_Objects/01_Unit/Textures/shadow";
    public const string RangeCircle = "02_Objects/01_Unit/Textures/range";
    public const string SightArea = "02_Objects/01_Unit/Textures/sight";
    public const string AimMarker = "02_Objects/01_Unit/Textures/aim";

    /// <summary>The animator controller of a monster number's body.</summary>
    public static string MonsterAnimator(int monsterNo) =>
        string.Create(CultureInfo.InvariantCulture, $"02_Objects/01_Unit/02_Monster/Animations/M_{monsterNo}/anim");

    /// <summary>The animator controller of a soul costume's attack effect.</summary>
    public static string CostumeEffectAnimator(int no) =>
        string.Create(CultureInfo.InvariantCulture, $"02_Objects/04_Costume/Animations/C_{no}_E/anim");
}
