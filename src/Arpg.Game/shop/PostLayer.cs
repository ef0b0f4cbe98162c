/*
 * Lists the player's mail and claims single mails. On start it requests the list unless a reply
 * was already handed in; OnPostList fills dataList and UpdateListView has the list view ask
 * OnGetItemByIndex for its rows. A row's button comes back through CallbackPostCellBtn to
 * ReqGetPost, whose reply shows the reward, removes the mail from dataList and redraws. dataList
 * is the one source for the rows, so call UpdateListView after each change to it.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The mailbox: the player's mail ("gps") and the claim of one ("gp").</summary>
public sealed class PostLayer : Component
{
    public Text? titleText;
    public ListView? listView;
    public SceneObject? sampleCell;
    public Text? emptyText;
    public readonly List<Post> dataList = [];

    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<PostCell>? _callback;
    /// <summary>
    /// Set by any "gps" reply, even a refused one, so OnStarted does not ask again.
    /// </summary>
    private bool _fetched;

    public void ReqGetPostList()
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "gps", true);
        MN_Net.Instance?.Request(param, OnPostList);
    }

    /// <summary>The "gps" reply; a refusal carries no list, so it is shown and the list stays as it was.</summary>
    public void OnPostList(JsonObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        _fetched = true;
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        // Fill reads the whole reply before it touches dataList, so a mail that cannot be read
        // throws here and the old list survives.
        Post.Fill(dataList, root["res"]!.AsObject());
        Util.Log("PostLayer >> " + GrowthUi.N(dataList.Count) + " mails listed.");
        UpdateListView();
    }

    public void UpdateListView()
    {
        emptyText?.GameObject.SetActive(dataList.Count == 0);
        if (listView is not null)
        {
            // The delegate is created once and reused for each later redraw.
            ListTemplate.Show(listView, dataList.Count, _provider ??= OnGetItemByIndex);
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (index < 0 || index >= dataList.Count)
        {
            return null;
        }

        // The name must match the one PostLayerTemplate gives its row template.
        var item = view.NewListViewItem(nameof(PostCell));
        if (item?.GetComponent<PostCell>() is { } cell)
        {
            cell.row = index;
            // Both are filled only when null: the layer makes one delegate and the rows share it.
            cell.callback ??= _callback ??= CallbackPostCellBtn;
            cell.post = dataList[index];
            cell.UpdateUI();
        }

        return item;
    }

    public void CallbackPostCellBtn(PostCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        ReqGetPost(cell);
    }

    public void ReqGetPost(PostCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "gp", true);
        // Sends the mail's own number, not its row, because row indexes shift when a mail is
        // removed.
        MN_Net.AddParam(param, "pIdx", cell.post!.idx);
        MN_Net.Instance?.Request(param, root =>
        {
            if (GrowthUi.IsRefused(root))
            {
                return;
            }

            ClaimScreens.ShowRewards(root, ResultLayer.Type.Post);
            // Removes the mail the reply names rather than cell.post, since the row may show
            // another mail by the time the reply arrives. A number not in the list removes
            // nothing.
            Post.Remove(dataList, JsonRead.Int(root["res"]!.AsObject(), "rmPIdx"));
            UpdateListView();
        });
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        GrowthUi.SetText(titleText, MN_Local.Localize("uiPost1"));
        GrowthUi.SetText(emptyText, MN_Local.Localize("uiPost2"));
        sampleCell?.SetActive(false);
    }

    protected override void OnStarted()
    {
        if (MN_Data.Cfg.user is { } user)
        {
            // Copied before the main screen is told to update its mail notice, so that update runs
            // with the new value.
            user.beforePostCnt = user.postCnt;
            MainLayer.Instance?.UpdatePostNoti();
        }

        // A list handed in before the screen shows (a prepared state) is not fetched again.
        if (!_fetched)
        {
            ReqGetPostList();
        }
    }
}
