using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One mail of the mailbox: its message, expiry and optional reward.</summary>
public sealed class Post
{
    public int idx;
    public string msg = "";
    public bool isShow;
    public bool isReceive;
    public int limitTime;
    public Rwd? rwd;

    /// <summary>Reads every key; a missing one (but "rwd") fails the reply.</summary>
    public void SetJsonData(JsonObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        idx = JsonRead.Int(root, "idx");
        msg = JsonRead.Str(root, "msg");
        isShow = JsonRead.Int(root, "is_show") == 1;
        isReceive = JsonRead.Int(root, "is_receive") == 1;
        limitTime = JsonRead.Int(root, "limit_date");
        rwd = null;
        if (JsonRead.ObjOrNull(root, "rwd") is { } r)
        {
            rwd = new Rwd();
            rwd.SetJsonData(r);
        }
    }

    /// <summary>Replaces <paramref name="list"/> with the reply's mail; a bad mail leaves the list as it was.</summary>
    public static void Fill(List<Post> list, JsonObject res)
    {
        ArgumentNullException.ThrowIfNull(list);
        var read = new List<Post>();
        foreach (var node in JsonRead.Arr(res, "posts"))
        {
            var post = new Post();
            post.SetJsonData(node!.AsObject());
            read.Add(post);
        }

        list.Clear();
        list.AddRange(read);
    }

    /// <summary>Drops the first mail numbered <paramref name="rmIdx"/>; none when no mail has it.</summary>
    public static void Remove(List<Post> list, int rmIdx)
    {
        ArgumentNullException.ThrowIfNull(list);
        var i = list.FindIndex(p => p.idx == rmIdx);
        if (i >= 0)
        {
            list.RemoveAt(i);
        }
    }
}
