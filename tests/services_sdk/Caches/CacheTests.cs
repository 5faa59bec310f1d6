namespace HalvexSDK.Tests.Caches;

using Status = MissionDataHelper.Status;

public class CacheTests
{
    private const string GameData = """
        {"currencies":[{"id":1,"name":"gold","limit":9}],
         "items":[{"id":4,"name":"sword","isGacha":false},{"id":5,"name":"box","isGacha":true,"content":[{"id":4,"type":"ITEM","amount":1}]},{"id":6,"name":"sword"},{"id":7}],
         "bundles":[{"id":3,"name":"pack","prices":[{"currencyId":1,"value":10}]}],
         "shop":[{"name":"main","entries":[{"id":3,"type":"BUNDLE"},{"id":1,"type":"CURRENCY"}]}]}
        """;

    [Fact]
    public void Game_data_lookups_find_the_first_match_and_nothing_for_absent_names()
    {
        using var sdk = new SdkFixture();
        var data = SdkFixture.Native.GameData;
        data.UpdateHalvexGameData(GameData);

        Assert.Equal(4, data.GetItem("sword")!.Id);
        Assert.Null(data.GetGacha(4));
        Assert.Equal(5, data.GetGacha("box")!.Id);
        Assert.Equal(HalvexGameDataHelper.GameDataType.ITEM, Assert.Single(data.GetGacha(5)!.Entities).Type);
        Assert.Null(data.GetItem("shield"));
        Assert.Null(data.GetItem((string?)null));
        Assert.Equal(10, data.GetBundle("pack")!.Prices.Single().Value);
        Assert.Equal(2, data.Shop!.Tabs.Single().Entries.Count);
    }

    [Theory]
    [InlineData("ITEM", HalvexGameDataHelper.GameDataType.ITEM)]
    [InlineData("item", HalvexGameDataHelper.GameDataType.UNKNOWN)]
    [InlineData("UNIQUEITEM", HalvexGameDataHelper.GameDataType.UNIQUEITEM)]
    [InlineData(null, HalvexGameDataHelper.GameDataType.UNKNOWN)]
    public void Type_texts_are_compared_exactly(string? text, HalvexGameDataHelper.GameDataType expected) =>
        Assert.Equal(expected, HalvexGameDataHelper.GetGameDataType(text));

    [Fact]
    public void An_image_not_yet_cached_is_requested_on_every_call()
    {
        using var sdk = new SdkFixture();
        SdkFixture.Native.GameData.UpdateHalvexGameData("""{"items":[{"id":4,"name":"sword","imageUrl":"https://x/s.png"}]}""");
        var item = SdkFixture.Native.GameData.GetItem(4)!;

        Assert.Null(item.GetImagePath());
        Assert.Null(item.GetImagePath());

        Assert.Equal(2, sdk.Bridge.Methods.Count(m => m == "requestImage"));
        Assert.Equal(["https://x/s.png", 4, "item"], sdk.Bridge.Last("requestImage"));
    }

    [Fact]
    public void Packages_and_promotions_match_ids_and_types_alike()
    {
        using var sdk = new SdkFixture();
        SdkFixture.Native.Packages.UpdatePackages("""[{"id":8,"packageId":"p.gold"},{"id":9,"packageId":"p.gold"}]""");
        var promotions = SdkFixture.Native.Promotions;
        promotions.UpdatePromotions("""[{"id":1,"maxPurchase":3,"amountPurchased":3,"endDate":9999999999999,"affectedEntities":[{"id":3,"type":"BUNDLE"},{"id":4,"type":"ITEM"},{"id":8,"type":"PACKAGE"}]}]""");

        Assert.Equal(8, SdkFixture.Native.Packages.GetPackageByPackageId("p.gold")!.Id);
        Assert.NotNull(promotions.GetBundlePromotion(3));
        Assert.Null(promotions.GetBundlePromotion(4));
        Assert.False(promotions.HasBundlePromotion(4));
        Assert.True(promotions.HasPackagePromotion("p.gold"));
        Assert.True(promotions.HasPackagePromotion(8));
        Assert.False(promotions.HasPackagePromotion("p.none"));
        Assert.False(promotions.Promotions[0].IsValid());
        var shop = new Tab("t", [new Entry(1, "CURRENCY", null, 0, [], null)], [], null);
        Assert.False(promotions.HasActiveTabPromotion(shop));
    }

    [Theory]
    [InlineData(0, 5, 9999999999999, true)]
    [InlineData(3, 2, 9999999999999, true)]
    [InlineData(3, 3, 9999999999999, false)]
    [InlineData(0, 0, 1000, false)]
    public void A_promotion_is_valid_until_its_end_date_and_while_not_used_up(int max, int bought, long endDate, bool valid)
    {
        using var host = new HeadlessHost();
        var promotion = new Promotion(1, "p", bought, max, null, 0, endDate, null, null, null, null, false);

        Assert.Equal(valid, promotion.IsValid());
    }

    [Fact]
    public void Cache_refreshes_keep_the_old_entries_when_the_text_is_null_or_unreadable()
    {
        using var sdk = new SdkFixture();
        var packages = SdkFixture.Native.Packages;
        packages.UpdatePackages("[{\"id\":1}]");

        packages.UpdatePackages(null);
        packages.UpdatePackages("null");
        Assert.Throws<SdkJsonException>(() => packages.UpdatePackages("[{"));
        Assert.Single(packages.Packages);

        packages.UpdatePackages("[]");
        Assert.Empty(packages.Packages);
    }

    [Fact]
    public void An_asset_bundle_announced_again_replaces_the_entry_of_its_name()
    {
        using var sdk = new SdkFixture();
        var bundles = SdkFixture.Native.AssetBundles;

        bundles.UpdateAssetBundles("""[{"name":"a","type":"t","version":1,"endDate":9999999999999},{"name":"b","hash":"","version":0}]""");
        bundles.UpdateAssetBundles("""[{"name":"a","type":"t","version":2,"hash":"000000000000000000000000000000ff"}]""");

        Assert.Equal(2, bundles.AssetBundles.Count);
        Assert.Equal(2u, bundles.GetAssetBundle("a")!.Version);
        Assert.Equal((UInt128)255, bundles.GetAssetBundle("a")!.Hash);
        Assert.Equal(UInt128.Zero, bundles.GetAssetBundle("b")!.Hash);
        Assert.False(bundles.HasAssetBundle("a"));
        Assert.Empty(bundles.GetAssetBundlesOfType("none"));
    }

    [Fact]
    public void Player_data_is_rebuilt_only_from_both_texts()
    {
        using var sdk = new SdkFixture();
        var player = SdkFixture.Native.PlayerData;
        Assert.Null(player.Wallet);

        player.UpdatePlayerData("{\"currencies\":[{\"id\":1,\"name\":\"gold\",\"currentBalance\":0}]}", null);
        Assert.Null(player.Wallet);
        player.UpdatePlayerData("{\"currencies\":[{\"id\":1,\"name\":\"gold\",\"currentBalance\":0}]}", "{\"items\":[{\"id\":5,\"amount\":2,\"isGacha\":true}]}");

        Assert.Equal(0, player.Wallet!.GetCurrencyBalance("gold"));
        Assert.Equal(-1, player.Wallet.GetCurrencyBalance(2));
        Assert.Equal(2, player.Inventory!.GetItemAmount(5));
        Assert.Equal(-1, player.Inventory.GetItemAmount("none"));
        Assert.Empty(player.Inventory.UniqueItems);
        Assert.NotSame(player.Inventory.GetGachas(), player.Inventory.GetGachas());
    }

    [Fact]
    public void A_batch_is_sent_as_one_call_with_location_before_reason_details()
    {
        using var sdk = new SdkFixture();
        SdkFixture.Native.GameData.UpdateHalvexGameData(GameData);
        var unique = new UniquePlayerItem(4, "sword", 0, 1, 0, null, null, null, null, false, null, null, 0, true, "u1", "NEW", null);

        SdkFixture.Native.PlayerData.TransactionBuilder
            .AddCurrency("gold", 5).AddCurrency("silver", 1).SubtractItem(4, 2).OpenGacha("box").RemoveUniqueItem(unique)
            .Submit("R", "D", "L", "T");

        var sent = sdk.Bridge.Last("processUserDataTransactions");
        Assert.Equal(["R", "L", "D", "T"], sent[1..]);
        var batch = System.Text.Json.Nodes.JsonNode.Parse((string)sent[0]!)!.AsArray();
        Assert.Equal(4, batch.Count);
        Assert.Equal("{\"source\":\"Wallet\",\"operation\":\"Add\",\"type\":\"Currency\",\"entityId\":1,\"amount\":5,\"uniquePlayerItem\":null}", batch[0]!.ToJsonString());
        Assert.Equal(-1, batch[3]!["amount"]!.GetValue<int>());
        Assert.Equal("u1", batch[3]!["uniquePlayerItem"]!["uniqueId"]!.GetValue<string>());
        Assert.Equal("NEW", batch[3]!["uniquePlayerItem"]!["status"]!.GetValue<string>());
        Assert.NotSame(SdkFixture.Native.PlayerData.TransactionBuilder, SdkFixture.Native.PlayerData.TransactionBuilder);
        Assert.Empty(sdk.Host.Logs);
    }

    [Fact]
    public void Perks_clone_into_lists_of_their_own()
    {
        var perk = new PerkItem("p") { additions = [new PerkAddition(1, PerkAddition.PerkAdditionType.ITEM, 2)] };

        var copy = perk.Clone();

        Assert.Equal("ITEM", copy.additions.Single().type);
        Assert.NotSame(perk.additions, copy.additions);
    }

    [Fact]
    public void Mission_queries_and_commands()
    {
        using var sdk = new SdkFixture();
        var configuration = SdkFixture.Native.MissionsConfiguration;
        var progress = SdkFixture.Native.MissionData;
        Assert.Empty(configuration.GetMissionsConfiguration(null));

        configuration.UpdateMissionConfigurationData("[{\"containerId\":\"c\"}]", "[{\"missionId\":\"m\",\"containerId\":\"c\",\"missionPrerequisites\":[\"a\",\"b\"]}]");
        progress.UpdateMissionData(null, "[{\"missionId\":\"m\",\"status\":\"IN_PROGRESS\"},{\"missionId\":\"n\",\"status\":\"completed\"}]");

        Assert.Empty(configuration.GetMissionContainer("c")!.ContainerPrerequisites);
        Assert.Equal(2, configuration.GetMissionsConfigurationWithPrerequisites(["a", "b"]).Count);
        Assert.Empty(configuration.GetMissionsConfigurationWithPrerequisites([]));
        Assert.Empty(configuration.GetMissionsConfiguration("other"));
        Assert.Equal(Status.NULL, progress.GetMissionProgress("n")!.Status);
        Assert.Same(progress.missionProgressList, progress.GetUserAllMissionProgress(Status.NULL));

        progress.ClaimMissionsReward(progress.GetMissionProgress("m")!, "R", "D", "L", "T");
        var sent = sdk.Bridge.Last("claimMissionsReward");
        Assert.Equal("[{\"missionId\":\"m\",\"status\":\"IN_PROGRESS\",\"progress\":{},\"lastCompleted\":0}]", sent[0]);
        Assert.Equal(["R", "L", "D", "T"], sent[1..]);

        progress.UpdateMissionData("[{\"containerId\":\"c\",\"status\":\"COMPLETED\"}]", null);
        progress.UpdateContainerAndMissionProgress(progress.GetContainerProgress("c")!, progress.GetMissionProgress("m")!, "R", "D", "L", "T");
        sent = sdk.Bridge.Last("updateContainerAndMissionProgress");
        Assert.Equal("[{\"containerId\":\"c\",\"status\":\"COMPLETED\",\"lastCompleted\":0}]", sent[0]);
        Assert.Equal("[{\"missionId\":\"m\",\"status\":\"IN_PROGRESS\",\"progress\":{},\"lastCompleted\":0}]", sent[1]);
        Assert.Equal(["R", "L", "D", "T"], sent[2..]);
    }

    [Fact]
    public void A_failed_mission_refresh_leaves_the_old_lists_whole()
    {
        using var sdk = new SdkFixture();
        var progress = SdkFixture.Native.MissionData;
        progress.UpdateMissionData("[{\"containerId\":\"c\"}]", "[{\"missionId\":\"m\"}]");

        Assert.Throws<SdkJsonException>(() => progress.UpdateMissionData("[{\"containerId\":5}x", "[]"));
        progress.UpdateMissionData(null, "[]");

        Assert.Single(progress.containerProgressList);
        Assert.Empty(progress.missionProgressList);
    }

    [Fact]
    public void Player_data_updates_build_their_payload_and_refresh_the_copy()
    {
        using var sdk = new SdkFixture();
        var probe = Callbacks.EventProbe.On(Halvex.Instance.UserDataCallbacks, "OnPlayerDataUpdated");

        sdk.Sdk.PlayerDataUpdated("""{"reason":"Gift","gachaPosition":2,"items":[{"id":5,"amount":1}],"claimedMissions":["m"],"wallet":"{\"currencies\":[{\"id\":1,\"currentBalance\":7}]}","inventory":"{}"}""");

        var payload = (PlayerDataUpdatedData)probe.Raises.Single()[1]!;
        Assert.Equal(2, payload.gachaPostion);
        Assert.Equal(1, payload.items.Single().Amount);
        Assert.Equal(["m"], payload.claimedMissions);
        Assert.Equal(7, SdkFixture.Native.PlayerData.Wallet!.GetCurrencyBalance(1));
    }
}
