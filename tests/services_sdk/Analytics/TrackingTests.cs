/*
 * Checks the event builders handed out by HalvexTracking: calling Track on one must reach the
 * native bridge as "trackEvent", with the event name and a JSON text of its parameters. The Events
 * table feeds one theory that builds, sends and compares. The remaining tests cover repeated keys,
 * the shape of the factory class as seen through reflection, and sending the same builder twice.
 * Tests that send need a live SdkFixture first, because its Bridge records the calls that the
 * assertions read; tests that just build or reflect do without one.
 */
namespace HalvexSDK.Tests.Analytics;

using H = HalvexTracking;

/// <summary>
/// A new event needs a row in Events and a higher count in the reflection test. The 55 rows call 52
/// different factory methods, since LevelComplete, WalletInventoryEvent and Register each appear
/// twice. In the expected texts the keys set by the factory come first and those of the Add methods
/// follow in call order. Some keys come from no argument at all, such as "trackingOnly":true for
/// wallet events and "type":"local" for notifications.
/// </summary>
public class TrackingTests
{
    /// <summary>Every event with its name and the parameter text it sends.</summary>
    public static TheoryData<string, Func<H.BaseTracking>, string, string> Events() => new()
    {
        { "custom", () => H.CustomEvent("myEvent").AddCustomParameter("n", 3), "myEvent", "{\"n\":3}" },
        { "sent", () => H.NotificationSent("u"), "notificationSent", "{\"uniqueNotificationId\":\"u\",\"type\":\"local\"}" },
        { "received", () => H.NotificationReceived("u"), "notificationReceived", "{\"uniqueNotificationId\":\"u\",\"type\":\"local\"}" },
        { "opened", () => H.NotificationOpened("u", true), "notificationOpened", "{\"uniqueNotificationId\":\"u\",\"didLaunchApp\":true,\"type\":\"local\"}" },
        { "dismissed", () => H.NotificationDismissed("u"), "notificationDismissed", "{\"uniqueNotificationId\":\"u\",\"type\":\"local\"}" },
        { "milestone", () => H.MilestoneAchieved("m").AddMilestoneDescription("d").AddScore(2.5f).AddLocation("l").AddIteration(3), "milestoneAchieved", "{\"name\":\"m\",\"description\":\"d\",\"score\":2.5,\"location\":\"l\",\"iteration\":3}" },
        { "level start", () => H.LevelStart("1").AddLevelId("i").AddDifficulty("d").AddCustomCreated(false).AddCreatorId("c").AddActiveBooster(["b"]).AddAchievement("a").AddIteration(1), "levelStart", "{\"level\":\"1\",\"levelId\":\"i\",\"difficulty\":\"d\",\"customCreated\":false,\"creatorId\":\"c\",\"activeBooster\":[\"b\"],\"achievement\":\"a\",\"iteration\":1}" },
        { "level complete", () => H.LevelComplete("Level +3").AddScore(650), "levelComplete", "{\"level\":\"Level +3\",\"score\":650}" },
        { "level failed", () => H.LevelFailed("Level +3").AddScore(650), "levelFailed", "{\"level\":\"Level +3\",\"score\":650}" },
        { "level complete all", () => H.LevelComplete("L").AddLevelId("i").AddDifficulty("d").AddStars(3).AddSpeed(1).AddMoves(2).AddTurns(3).AddCustomCreated(true).AddCreatorId("c").AddObjectUsed([new LevelCompleteObjectUsed { objectId = "o", objectCount = 1, objectTimings = [5] }]).AddAchievement("a").AddAvgCombos(1.5f).AddMovesLeft(4).AddRating("good").AddTimeLeft(9).AddIteration(2), "levelComplete", "{\"level\":\"L\",\"levelId\":\"i\",\"difficulty\":\"d\",\"stars\":3,\"speed\":1,\"moves\":2,\"turns\":3,\"customCreated\":true,\"creatorId\":\"c\",\"objectUsed\":[{\"objectId\":\"o\",\"objectType\":null,\"objectCount\":1,\"objectTimings\":[5]}],\"achievement\":\"a\",\"avgCombos\":1.5,\"movesLeft\":4,\"rating\":\"good\",\"timeLeft\":9,\"iteration\":2}" },
        { "level up", () => H.LevelUp("2", "o").AddSkillId("s").AddSourceId("si").AddSourceUniqueId("su").AddObjectUniqueId("ou").AddObjectUniqueIdType("ot"), "levelUp", "{\"level\":\"2\",\"objectId\":\"o\",\"skillId\":\"s\",\"sourceId\":\"si\",\"sourceUniqueId\":\"su\",\"objectUniqueId\":\"ou\",\"objectUniqueIdType\":\"ot\"}" },
        { "equip", () => H.Equip("e").AddEquippedTo("t").AddUnequippedFrom("f"), "equip", "{\"equippedItem\":\"e\",\"equippedTo\":\"t\",\"unequippedFrom\":\"f\"}" },
        { "upgrade", () => H.Upgrade("u", "2").AddReason("r").AddIteration(1).AddAchievement("a").AddKey("k"), "upgrade", "{\"upgradeId\":\"u\",\"level\":\"2\",\"reason\":\"r\",\"iteration\":1,\"achievement\":\"a\",\"key\":\"k\"}" },
        { "create", () => H.LevelCreate("i", "l", "c"), "levelCreate", "{\"levelId\":\"i\",\"level\":\"l\",\"creatorId\":\"c\"}" },
        { "download", () => H.LevelDownload("i", "c").AddRating(4.5f), "levelDownload", "{\"levelId\":\"i\",\"creatorId\":\"c\",\"rating\":4.5}" },
        { "rate", () => H.LevelRate("i", "c").AddRating(2), "levelRate", "{\"levelId\":\"i\",\"creatorId\":\"c\",\"rating\":2}" },
        { "endless start", () => H.EndlessModeStart(), "endlessModeStart", "{}" },
        { "endless end", () => H.EndlessModeEnd(40), "endlessModeEnd", "{\"distance\":40}" },
        { "dies", () => H.PlayerDies("3"), "playerDies", "{\"level\":\"3\"}" },
        { "wallet", () => H.WalletInventoryEvent("r", "l").AddWallet([]).AddReasonDetails("d").AddTransactionId("t"), "updatePlayerData", "{\"reason\":\"r\",\"location\":\"l\",\"trackingOnly\":true,\"wallet\":\"{\\\"currencies\\\":[],\\\"offset\\\":0}\",\"reasonDetails\":\"d\",\"transactionId\":\"t\"}" },
        { "inventory", () => H.WalletInventoryEvent("r", "l").AddInventory([new TrackingItem { name = "i", amount = 1 }]), "updatePlayerData", "{\"reason\":\"r\",\"location\":\"l\",\"trackingOnly\":true,\"inventory\":\"{\\\"items\\\":[{\\\"name\\\":\\\"i\\\",\\\"amount\\\":1,\\\"delta\\\":0,\\\"type\\\":0,\\\"uniqueItemId\\\":null,\\\"uniqueItemIdType\\\":null}],\\\"offset\\\":0}\"}" },
        { "tutorial complete", () => H.TutorialComplete(), "tutorialComplete", "{}" },
        { "tutorial skipped", () => H.TutorialSkipped(), "tutorialSkipped", "{}" },
        { "register", () => H.Register("p"), "register", "{\"platform\":\"p\"}" },
        { "share", () => H.Share("p").AddReason("r").AddLocation("l"), "share", "{\"platform\":\"p\",\"reason\":\"r\",\"location\":\"l\"}" },
        { "invite", () => H.Invite("p").AddLocation("l"), "invite", "{\"platform\":\"p\",\"location\":\"l\"}" },
        { "appeared", () => H.LevelAppeared("1").AddDifficulty("d"), "levelAppeared", "{\"level\":\"1\",\"difficulty\":\"d\"}" },
        { "discarded", () => H.LevelDiscarded("1").AddDifficulty("d"), "levelDiscarded", "{\"level\":\"1\",\"difficulty\":\"d\"}" },
        { "error shown", () => H.ErrorShown("r"), "errorShown", "{\"reason\":\"r\"}" },
        { "load time", () => H.TimeElapLoad(5, "p").AddStartPoint("s"), "timeElapLoad", "{\"timeElap\":5,\"pointInGame\":\"p\",\"startPoint\":\"s\"}" },
        { "timeout", () => H.TimeoutDetected(5, "p"), "timeoutDetected", "{\"timeElap\":5,\"pointInGame\":\"p\"}" },
        { "state changed", () => H.ObjectStateChanged("o", "s", "r").AddChangedProperties("a").AddOptionConditions("b").AddSituation("c").AddAllChoiceResults("d").AddAllSelectedChoices("e").AddInvolvedParties("f"), "objectStateChanged", "{\"changedObject\":\"o\",\"status\":\"s\",\"reason\":\"r\",\"changedProperties\":\"a\",\"optionConditions\":\"b\",\"situation\":\"c\",\"allChoiceResults\":\"d\",\"allSelectedChoices\":\"e\",\"involvedParties\":\"f\"}" },
        { "clicked", () => H.UIElementClicked("b").AddType("t").AddScreenName("s").AddLocation("l").AddGrade(2), "uiElementClicked", "{\"element\":\"b\",\"type\":\"t\",\"screenName\":\"s\",\"location\":\"l\",\"grade\":2}" },
        { "gift", () => H.SendGift("p").AddLocation("l"), "sendGift", "{\"platform\":\"p\",\"location\":\"l\"}" },
        { "level timeout", () => H.LevelTimeOut(), "levelTimeOut", "{}" },
        { "dialogue", () => H.DialogueChosen("n", "c", "t", true, false, true, false, true).AddTime(3).AddIteration(1).AddIterationReason(["x"]), "dialogueChosen", "{\"name\":\"n\",\"choice\":\"c\",\"choiceType\":\"t\",\"hasToken\":true,\"isPremiumChoice\":false,\"isQuiz\":true,\"isForced\":false,\"isTimed\":true,\"time\":3,\"iteration\":1,\"iterationReason\":[\"x\"]}" },
        { "friend", () => H.FriendAdded("f").AddPlatform("p"), "friendAdded", "{\"friend\":\"f\",\"platform\":\"p\"}" },
        { "interaction", () => H.GameObjectInteraction(), "gameObjectInteraction", "{}" },
        { "result", () => H.GameResult().AddItemId("i").AddItemType("t").AddLabel("l").AddMatchId("m"), "gameResult", "{\"itemId\":\"i\",\"itemType\":\"t\",\"label\":\"l\",\"matchId\":\"m\"}" },
        { "crafted", () => H.ItemCrafted("i").AddItemType("t"), "itemCrafted", "{\"itemId\":\"i\",\"itemType\":\"t\"}" },
        { "created", () => H.ItemCreated("i").AddItemType("t"), "itemCreated", "{\"itemId\":\"i\",\"itemType\":\"t\"}" },
        { "updated", () => H.ItemUpdated("c", "i").AddItemType("t"), "itemUpdated", "{\"content\":\"c\",\"itemId\":\"i\",\"itemType\":\"t\"}" },
        { "deck", () => H.DeckUpdated("c", "i").AddItemType("t").AddLabel("l"), "deckUpdated", "{\"content\":\"c\",\"itemId\":\"i\",\"itemType\":\"t\",\"label\":\"l\"}" },
        { "match complete", () => H.MatchComplete().AddMatchId("m").AddItemId("i").AddItemType("t").AddLabel("l"), "matchComplete", "{\"matchId\":\"m\",\"itemId\":\"i\",\"itemType\":\"t\",\"label\":\"l\"}" },
        { "match lost", () => H.MatchLost().AddMatchId("m"), "matchLost", "{\"matchId\":\"m\"}" },
        { "match tie", () => H.MatchTie().AddLabel("l"), "matchTie", "{\"label\":\"l\"}" },
        { "match won", () => H.MatchWon().AddMatchId("m").AddItemId("i").AddItemType(["a", "b"]).AddLabel("l"), "matchWon", "{\"matchId\":\"m\",\"itemId\":\"i\",\"itemType\":[\"a\",\"b\"],\"label\":\"l\"}" },
        { "pawn", () => H.PawnMoved("n").AddReason("r").AddDelta("d").AddEnergy("e").AddKind("k").AddLocation("l").AddRarity("y").AddLabel("b"), "pawnMoved", "{\"name\":\"n\",\"reason\":\"r\",\"delta\":\"d\",\"energy\":\"e\",\"kind\":\"k\",\"location\":\"l\",\"rarity\":\"y\",\"label\":\"b\"}" },
        { "league", () => H.PlayerLeagueChanged(), "playerLeagueChanged", "{}" },
        { "timed", () => H.TimedAction("t").AddLabel("l").AddTimedObject("o").AddTimeToFinish(5).AddEffectMultiplier(1.5f), "timedAction", "{\"timedAction\":\"t\",\"label\":\"l\",\"timedObject\":\"o\",\"timeToFinish\":5,\"effectMultiplier\":1.5}" },
        { "to menu", () => H.TransitionToMenu(), "transitionToMenu", "{}" },
        { "to game", () => H.TransitionToGame("t"), "transitionToGame", "{\"type\":\"t\"}" },
        { "performance", () => H.PerformanceStats("p", "q", 10L, 20L, [new PerformanceMetric(PerformanceMetricEnum.FPS, 60, 59, 600, 61)]).AddNextPointInGame("n").AddSubPoints([new PerformanceSubPoints("s", 3)]), "performanceStats", "{\"pointInGame\":\"p\",\"previousPointInGame\":\"q\",\"timeSincePreviousStep\":10,\"timeSinceStart\":20,\"metrics\":[{\"name\":\"FPS\",\"currentValue\":60,\"maxValue\":61,\"averageValue\":59,\"totalValue\":600}],\"currentVorrtScene\":\"{scene}\",\"nextPointInGame\":\"n\",\"subPoints\":[{\"subPointInGame\":\"s\",\"subPointTime\":3}]}" },
        { "error", () => H.Error("t", "a").AddErrorCode("c").AddMessage("m").AddStackTrace("s"), "error", "{\"type\":\"t\",\"action\":\"a\",\"code\":\"c\",\"message\":\"m\",\"stackTrace\":\"s\"}" },
        { "null text", () => H.Register(null), "register", "{\"platform\":\"\"}" },
    };

    /// <summary>
    /// The text is compared character by character, so key order, number format and escaping all
    /// count: AddScore(650) must give 650 and AddScore(2.5f) must give 2.5. Constructor order is
    /// not key order: PerformanceMetric(FPS, 60, 59, 600, 61) is written as currentValue 60,
    /// maxValue 61, averageValue 59, totalValue 600. Wallet and inventory are JSON texts inside the
    /// JSON, hence their doubled escapes. Register(null) must give an empty text, while an unset
    /// objectType in a nested object stays null.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_goes_out_with_its_name_and_its_keys_in_order(string label, Func<H.BaseTracking> build, string eventName, string parameters)
    {
        // Must exist before build() runs: the performance event carries the name of the active
        // scene, which has to match the one held by this fixture's host. The rows store delegates
        // for this reason, so no builder is made while the table is being filled.
        using var sdk = new SdkFixture();

        build().Track();

        // The recorded arguments are positional: index 0 is the event name, index 1 the JSON text.
        var sent = sdk.Bridge.Last("trackEvent");
        // The label serves as the failure message, which tells apart rows that share an event
        // name, such as the two that send "updatePlayerData".
        Assert.True(eventName == (string?)sent[0], label);
        // The scene name is known only at run time, so the performance row holds the mark {scene}
        // and it is filled in here. Rows without the mark pass through Replace unchanged.
        Assert.Equal(parameters.Replace("{scene}", sdk.Host.Engine.Scenes.ActiveScene.Name, StringComparison.Ordinal), sent[1]);
    }

    /// <summary>
    /// A second value for a key is refused with an exception instead of overwriting the first,
    /// whichever method adds it. Nothing is sent here, so no fixture is needed.
    /// </summary>
    [Fact]
    public void A_key_is_added_once_and_keeps_its_first_value()
    {
        // Two keys are now taken: "level" from the factory argument and "score" from AddScore.
        var builder = H.LevelComplete("Level +1").AddScore(100);

        // Assert.Throws accepts the exact exception type only, so the ArgumentNullException
        // expected for a null key further down would not pass here, although it derives from
        // ArgumentException.
        Assert.Throws<ArgumentException>(() => builder.AddScore(200));
        // The free-form method shares its keys with the named ones, so "level" collides with the
        // value that LevelComplete stored.
        Assert.Throws<ArgumentException>(() => builder.AddCustomParameter("level", "x"));
        Assert.Throws<ArgumentNullException>(() => builder.AddCustomParameter(null!, 1));
        // The refused AddScore(200) must leave no trace: the score is still the first value, held
        // as a float although an int literal was passed.
        Assert.Equal(100f, builder.Parameters["score"]);
    }

    /// <summary>
    /// Uses reflection to keep builders and factory methods in step: one public nested builder for
    /// each public static method, each deriving directly from BaseTracking. A helper that is public
    /// and static on HalvexTracking would be taken for a factory and break the match.
    /// </summary>
    [Fact]
    public void Every_builder_is_nested_in_the_factory_and_derives_from_the_builder_base_alone()
    {
        // GetNestedTypes without flags returns public types only. BaseTracking has to be left out
        // by hand, because IsAssignableFrom is also true for a type compared with itself.
        var builders = typeof(H).GetNestedTypes().Where(t => t != typeof(H.BaseTracking) && typeof(H.BaseTracking).IsAssignableFrom(t)).ToList();
        // Without FlattenHierarchy, static methods inherited from object, such as ReferenceEquals,
        // are not returned.
        var factories = typeof(H).GetMethods(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static);

        // A fixed count catches a builder that vanishes together with its factory, which the
        // comparison of the two lists would miss.
        Assert.Equal(52, builders.Count);
        // BaseType is the immediate parent, so a builder that derives from another builder fails
        // even though it is still a BaseTracking.
        Assert.All(builders, b => Assert.Equal(typeof(H.BaseTracking), b.BaseType));
        // Reflection promises no order, so both sides are sorted by ordinal name before they are
        // compared. Duplicates are kept, so two factories returning the same builder type fail
        // just as a builder without a factory does.
        Assert.Equal(builders.Order(Comparer<Type>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name))),
            factories.Select(f => f.ReturnType).Order(Comparer<Type>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name))));
        // IsType wants the exact runtime type, so the object that comes out of a chain of Add
        // calls must still be the factory's own builder type.
        Assert.IsType<H.BaseLevelFailed>(H.LevelFailed("1").AddScore(1).AddRating("r"));
        Assert.IsType<H.BaseMatchTie>(H.MatchTie().AddLabel("l"));
    }

    /// <summary>
    /// Track must neither use up the builder nor suppress a repeat: two calls on one instance give
    /// two native calls.
    /// </summary>
    [Fact]
    public void A_builder_can_be_sent_twice()
    {
        using var sdk = new SdkFixture();
        var builder = H.TutorialComplete();

        builder.Track();
        builder.Track();

        // Counts by method name, so other native calls, if there were some, would not disturb the
        // result.
        Assert.Equal(2, sdk.Bridge.Methods.Count(m => m == "trackEvent"));
    }
}
