/*
 * Merges the partial user data of a server reply into an existing User. Update first takes plain
 * values and sub-records, then merges costumes, costume sets and items into the owned
 * dictionaries, wearing or taking off each through unitInfo, and last recomputes the stats once if
 * something relevant was touched. AddRwdJsonData is a separate entry for reward items: it changes
 * the owned dictionaries but wears nothing and recomputes no stats. The dictionaries and
 * sub-records are created by ResetData, so that has to run before either entry.
 */
using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class User
{
    /// <summary>
    /// The delta reading of a reply's user object: scalars replaced, sub-records read, owned things merged by
    /// key (equipment state 9 removes), what is worn kept up to date, and when the character may have changed
    /// its stats recomputed and re-applied to the live character of the village or the battle.
    /// </summary>
    public void UpdateJsonData(JsonObject root) => Update(new NodeView(root));

    /// <summary><see cref="UpdateJsonData"/> through a strict view (node tree or parsed document).</summary>
    public void Update<T>(T root)
        where T : struct, IJsonView<T>
    {
        // Raised by unitInfo, costumes, costume sets, equipment and runes; while it stays false,
        // the stats and the live character are left alone at the end.
        var changed = false;
        if (root.TryInt("gem", out var g))
        {
            gem = g;
            IVillageScreens.Current?.UpdateGem();
        }

        root.Opt("inven_max_cnt", ref invenMaxCnt);
        root.Opt("storage_cnt", ref storageCnt);
        root.Opt("map_no", ref mapNo);
        root.Opt("guide_no", ref guideNo);
        root.Opt("guide_cnt", ref guideCnt);
        purchaseChk.Read(root);
        Sub(root, "adChk", adChk.Read);
        Sub(root, "boosterChk", boosterChk.Read);

        // Compared with the counts held before this reply, so a screen is told when a count goes
        // up but not when it falls or stays equal.
        var (postRose, noticeRose) = ReadCounts(root);
        if (postRose)
        {
            IVillageScreens.Current?.UpdatePostNoti();
        }

        if (noticeRose)
        {
            IVillageScreens.Current?.UpdateNoticeNoti();
        }

        ReadBattleInfo(root);

        // The Invasion fights change the rank lines; the screens show them from the user right after the reply.
        if (root.ObjOrNull("rankInfo") is { } rank)
        {
            Sub(rank, "adventure", rankInfoForAdventure.Read);
            Sub(rank, "rifts", rankInfoForRifts.Read);
            Sub(rank, "invasion", rankInfoForInvasion.Read);
        }

        Sub(root, "trainInfo", trainInfo.Read);
        ReadNpcs(root);

        if (root.ObjOrNull("unitInfo") is { } ui)
        {
            Under("unitInfo", () => unitInfo.Update(ui));
            changed = true;
        }

        // The presence of the array is enough: an empty one still counts as a change and leads to
        // a recomputation.
        if (root.ArrOrNull("costumes") is not null)
        {
            changed = true;
            ForEach<T>(root, "costumes", MergeCostume);
            if (MN_Data.Cfg.sceneState == SceneState.Main && IVillageScreens.Current?.Qix is { } villageQix)
            {
                villageQix.unitModel.ApplyModelsForQix(unitInfo);
            }
        }

        if (root.ArrOrNull("costumeSets") is not null)
        {
            changed = true;
            // Worn sets come off before the merge because taking off an AUTO_SKILL set finds its
            // skill by comparing number, level and rate with the set's present values. If a set
            // went from level 1 to 2 first, those values could differ and the old skill would stay
            // in the list. The array copy lets the loop remove entries from the dictionary it
            // walks.
            foreach (var worn in unitInfo.equipedCostumeSets.Values.ToArray())
            {
                unitInfo.EquipCostumeSet(worn, false);
            }

            ForEach(root, "costumeSets", o =>
            {
                var no = o.Int("cs_no");
                if (costumeSets.TryGetValue(no, out var owned))
                {
                    owned.Update(o);
                }
                else
                {
                    var cs = new CostumeSet();
                    cs.Read(o);
                    costumeSets[cs.cfg?.no ?? 0] = cs;
                }
            });
            // Goes over all owned sets, not just the sent ones, because the step above also took
            // off sets that this reply does not mention.
            foreach (var cs in costumeSets.Values)
            {
                if (cs.pos == unitInfo.costumeSetPage)
                {
                    unitInfo.EquipCostumeSet(cs, true);
                }
            }
        }

        // The |= operator runs MergeItem for each entry even when changed is already true; a
        // short-circuiting || would leave the later items unmerged.
        ForEach(root, "items", o => changed |= MergeItem(o));

        if (!changed)
        {
            return;
        }

        // Has to follow the merges, since it adds up the pieces worn at this moment; the live unit
        // below then takes its values from the recomputed unitInfo.
        unitInfo.SetStatsData();
        var data = MN_Data.Cfg;
        var qix = data.sceneState switch
        {
            SceneState.Battle => IBattleScreens.Current?.Qix,
            SceneState.Main => IVillageScreens.Current?.Qix,
            _ => null,
        };
        // Outside the battle and village scenes, or with no such screen present, there is no unit
        // to refresh and the recomputed data simply stays in unitInfo.
        if (qix is not null)
        {
            qix.unitData.ResetData();
            qix.unitData.ApplyStatsForQix(unitInfo);
            qix.unitData.ApplySkills(unitInfo);
            qix.ApplyBattleData(false);
        }
    }

    private void MergeCostume<T>(T o)
        where T : struct, IJsonView<T>
    {
        var no = o.Int("c_no");
        if (!costumes.TryGetValue(no, out var c))
        {
            c = new Costume();
            c.Read(o);
            c.isNew = true;
            costumes[c.cfg?.no ?? 0] = c;
        }
        else
        {
            c.Update(o);
        }

        // Taking off empties the slot only if it still holds this costume number, so the order of
        // entries does not matter. If costume 6 is put on and costume 5 of the same slot is then
        // reported as off, 6 stays worn.
        if (c.cfg is not null)
        {
            unitInfo.EquipCostume(c.cfg.equipType, c, c.isEquip);
        }
    }

    /// <summary>Merges one item of a delta; tells whether the character may have changed.</summary>
    private bool MergeItem<T>(T o)
        where T : struct, IJsonView<T>
    {
        var page = OwnItemPage;
        switch (ReplaceItemTypeFromString(o.Str("i_type")))
        {
            case ItemType.Equipment:
            {
                var idx = o.Int("idx");
                if (items.TryGetValue(idx, out var piece))
                {
                    piece.Update(o);
                    if (piece.state == 9)
                    {
                        items.Remove(idx);
                        return false;
                    }
                }
                else
                {
                    piece = new Item();
                    piece.Read(o);
                    items[piece.idx] = piece;
                }

                if (piece.cfg.itemType == ItemType.Equipment)
                {
                    // The test for at least 1 keeps a piece with position 0 from counting as worn
                    // when the page is 0 too. With page 2, a piece at position 2 goes on; one at
                    // position 1 is taken off if it is the piece in that slot.
                    unitInfo.EquipItem(piece.cfg.equipType, piece, piece.pos >= 1 && piece.pos == page);
                }

                return true;
            }

            case ItemType.Material:
            case ItemType.Event:
                // Materials and event items give the character no stats, so they refresh the top
                // display and report no change.
                MergeByNo(materials, o);
                IVillageScreens.Current?.UpdateTop();
                return false;
            case ItemType.Rune:
            {
                var rune = MergeByNo(runes, o);
                unitInfo.EquipRune(rune, UnitInfo.IsRuneWorn(rune, page));
                return true;
            }

            default:
                return false;
        }
    }

    /// <summary>The own player's current item page: a delta always wears things by it.</summary>
    private int OwnItemPage => MN_Data.Cfg.user?.unitInfo?.itemPage ?? unitInfo.itemPage;

    /// <summary>
    /// Updates a known item in place, so a rune already in the worn dictionary is the same object
    /// and shows its new values without being worn again. An unknown item is read whole and stored
    /// under its configuration number.
    /// </summary>
    private static Item MergeByNo<T>(Dictionary<int, Item> map, T o)
        where T : struct, IJsonView<T>
    {
        var no = o.Int("i_no");
        if (map.TryGetValue(no, out var owned))
        {
            owned.Update(o);
            return owned;
        }

        var item = new Item();
        item.Read(o);
        map[item.cfg.no] = item;
        return item;
    }

    /// <summary>Stores one reward entry of "@rwds": only item rewards are kept; everything else comes in the delta.</summary>
    public void AddRwdJsonData(JsonObject entry)
    {
        if (!JsonRead.TryStr(entry, "rwd_type", out var type) || ReplaceRwdTypeFromString(type) != RwdType.Item)
        {
            return;
        }

        if (JsonRead.ObjOrNull(entry, "item") is not { } o)
        {
            return;
        }

        Under("item", () =>
        {
            switch (ReplaceItemTypeFromString(JsonRead.Str(o, "i_type")))
            {
                case ItemType.Equipment:
                {
                    var idx = JsonRead.Int(o, "idx");
                    if (items.TryGetValue(idx, out var piece))
                    {
                        piece.UpdateJsonData(o);
                        // Here a known piece goes away when its count is zero or less, whereas the
                        // delta goes by the equipment state.
                        if (piece.cnt <= 0)
                        {
                            items.Remove(idx);
                        }
                    }
                    else
                    {
                        var item = new Item();
                        item.SetJsonData(o);
                        items[item.idx] = item;
                    }

                    break;
                }

                case ItemType.Rune:
                    MergeByNo(runes, new NodeView(o));
                    break;
                case ItemType.Material:
                case ItemType.Event:
                    MergeByNo(materials, new NodeView(o));
                    IVillageScreens.Current?.UpdateTop();
                    break;
            }
        });
    }
}
