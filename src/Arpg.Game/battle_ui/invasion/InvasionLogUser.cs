namespace Arpg.Game;

/// <summary>One side of an Invasion log line: the player with the score before and after the fight.</summary>
public sealed class InvasionLogUser
{
    public int no;
    public string nick = "";
    public int tier;
    public int rank;
    public int beforeScore;
    public int score;

    /// <summary>Reads the side; every key is required.</summary>
    public void SetJsonData<T>(T root)
        where T : struct, IJsonView<T>
    {
        no = root.Int("user_no");
        nick = root.Str("user_nick");
        tier = root.Int("user_tier");
        rank = root.Int("user_rank");
        beforeScore = root.Int("before_score");
        score = root.Int("score");
    }
}
