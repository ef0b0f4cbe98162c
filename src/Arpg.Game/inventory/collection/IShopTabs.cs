namespace Arpg.Game;

/// <summary>What the collection asks of the shop screen: switching it to a tab. The shop screen implements it.</summary>
public interface IShopTabs
{
    /// <summary>The shop's costume tab.</summary>
    const int CostumeTab = 2;

    void OnClickTabBtn(int btnIdx);
}
