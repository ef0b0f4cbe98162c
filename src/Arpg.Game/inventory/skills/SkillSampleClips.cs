namespace Arpg.Game;

/// <summary>The sample clips shipped for the main skills whose info popup offers one: skill number and length in seconds.</summary>
internal static class SkillSampleClips
{
    public static readonly IReadOnlyDictionary<int, float> Lengths = new Dictionary<int, float>
    {
        [1] = 3f,
        [100] = 3f, [101] = 3f, [102] = 3f, [103] = 4f, [104] = 4f, [105] = 3f,
        [200] = 3f, [201] = 3f, [202] = 3f, [203] = 4f, [204] = 4f, [205] = 3f,
        [300] = 3f, [301] = 3f, [302] = 3f, [303] = 4f, [304] = 4f, [305] = 3f,
        [700] = 3f, [701] = 3f, [702] = 3f, [703] = 4f,
    };
}
