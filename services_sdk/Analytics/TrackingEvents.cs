/*
 * Gives callers one factory method per analytics event and defines the builders those methods
 * return. A builder's constructor passes the event name to BaseTracking and stores the required
 * values with Set; chained Add methods store optional ones through With, and Track sends name and
 * parameters to Halvex.Instance. LevelResultTracking and MatchResultTracking hold the setters that
 * several events share and return the concrete class through TSelf. All values of one event sit in
 * one ordered dictionary, so a key can be stored once and the order of calls is the order of the
 * parameters.
 */
namespace HalvexSDK.Vorrt.Base.Implementations.Tracking;

/// <summary>The analytics events: a builder per event, filled through chained calls and sent with <c>Track()</c>.</summary>
public class HalvexTracking
{
    /// <summary>
    /// The caller supplies the event name here; the other factories reach constructors that fix it.
    /// Each call makes a new builder, so events share no parameters.
    /// </summary>
    public static BaseCustomEvent CustomEvent(string? eventName) => new(eventName);
    public static BaseNotificationSent NotificationSent(string? uniqueNotificationId) => new(uniqueNotificationId);
    public static BaseNotificationReceived NotificationReceived(string? uniqueNotificationId) => new(uniqueNotificationId);
    /// <summary>
    /// Two values are required, the id and the flag, and the flag is sent even when false.
    /// </summary>
    public static BaseNotificationOpened NotificationOpened(string? uniqueNotificationId, bool didLaunchApp) => new(uniqueNotificationId, didLaunchApp);
    public static BaseNotificationDismissed NotificationDismissed(string? uniqueNotificationId) => new(uniqueNotificationId);
    public static BaseMilestoneAchieved MilestoneAchieved(string? name) => new(name);
    public static BaseLevelStart LevelStart(string? level) => new(level);
    public static BaseLevelComplete LevelComplete(string? level) => new(level);
    public static BaseLevelFailed LevelFailed(string? level) => new(level);
    /// <summary>
    /// Both arguments are strings, so a swap compiles and sends the level under objectId.
    /// </summary>
    public static BaseLevelUp LevelUp(string? level, string? objectId) => new(level, objectId);
    public static BaseEquip Equip(string? equippedItem) => new(equippedItem);
    public static BaseUpgrade Upgrade(string? upgradeId, string? level) => new(upgradeId, level);
    /// <summary>
    /// The order is levelId, level, creatorId, while LevelDownload and LevelRate leave out the
    /// level.
    /// </summary>
    public static BaseLevelCreate LevelCreate(string? levelId, string? level, string? creatorId) => new(levelId, level, creatorId);
    public static BaseLevelDownload LevelDownload(string? levelId, string? creatorId) => new(levelId, creatorId);
    public static BaseLevelRate LevelRate(string? levelId, string? creatorId) => new(levelId, creatorId);
    public static BaseEndlessModeStart EndlessModeStart() => new();
    public static BaseEndlessModeEnd EndlessModeEnd(int distance) => new(distance);
    public static BasePlayerDies PlayerDies(string? level) => new(level);
    /// <summary>
    /// The event goes out as "updatePlayerData", so searching for this method's name in sent data
    /// finds nothing.
    /// </summary>
    public static BaseWalletInventoryEvent WalletInventoryEvent(string? reason, string? location) => new(reason, location);
    public static BaseTutorialComplete TutorialComplete() => new();
    public static BaseTutorialSkipped TutorialSkipped() => new();
    public static BaseRegister Register(string? platform) => new(platform);
    public static BaseShare Share(string? platform) => new(platform);
    public static BaseInvite Invite(string? platform) => new(platform);
    public static BaseLevelAppeared LevelAppeared(string? level) => new(level);
    public static BaseLevelDiscarded LevelDiscarded(string? level) => new(level);
    public static BaseErrorShown ErrorShown(string? reason) => new(reason);
    /// <summary>
    /// Takes the same arguments as TimeoutDetected, but its builder also offers AddStartPoint.
    /// </summary>
    public static BaseTimeElapLoad TimeElapLoad(int timeElap, string? pointInGame) => new(timeElap, pointInGame);
    public static BaseTimeoutDetected TimeoutDetected(int timeElap, string? pointInGame) => new(timeElap, pointInGame);
    public static BaseObjectStateChanged ObjectStateChanged(string? changedObject, string? status, string? reason) => new(changedObject, status, reason);
    public static BaseUIElementClicked UIElementClicked(string? element) => new(element);
    public static BaseSendGift SendGift(string? platform) => new(platform);
    public static BaseLevelTimeOut LevelTimeOut() => new();
    /// <summary>
    /// Five booleans follow one another, so named arguments guard a call against a silent swap of
    /// flags.
    /// </summary>
    public static BaseDialogueChosen DialogueChosen(string? name, string? choice, string? choiceType, bool hasToken, bool isPremiumChoice, bool isQuiz, bool isForced, bool isTimed) => new(name, choice, choiceType, hasToken, isPremiumChoice, isQuiz, isForced, isTimed);
    public static BaseFriendAdded FriendAdded(string? friend) => new(friend);
    public static BaseGameObjectInteraction GameObjectInteraction() => new();
    public static BaseGameResult GameResult() => new();
    public static BaseItemCrafted ItemCrafted(string? itemId) => new(itemId);
    public static BaseItemCreated ItemCreated(string? itemId) => new(itemId);
    /// <summary>
    /// Content comes first and itemId second, as in DeckUpdated, although the crafted and created
    /// events take itemId alone.
    /// </summary>
    public static BaseItemUpdated ItemUpdated(string? content, string? itemId) => new(content, itemId);
    public static BaseDeckUpdated DeckUpdated(string? content, string? itemId) => new(content, itemId);
    public static BaseMatchComplete MatchComplete() => new();
    public static BaseMatchLost MatchLost() => new();
    public static BaseMatchTie MatchTie() => new();
    /// <summary>
    /// This builder is not a MatchResultTracking: AddItemType takes a list there, whereas complete,
    /// lost and tie take one string.
    /// </summary>
    public static BaseMatchWon MatchWon() => new();
    public static BasePawnMoved PawnMoved(string? name) => new(name);
    public static BasePlayerLeagueChanged PlayerLeagueChanged() => new();
    public static BaseTimedAction TimedAction(string? timedAction) => new(timedAction);
    public static BaseTransitionToMenu TransitionToMenu() => new();
    public static BaseTransitionToGame TransitionToGame(string? type) => new(type);
    /// <summary>
    /// Reads the metrics and the active scene during this call, so make the builder at the moment
    /// being measured; waiting with Track changes neither.
    /// </summary>
    public static BasePerformanceStats PerformanceStats(string? pointInGame, string? previousPointInGame, long timeBetweenSteps, long timeSinceStart, List<PerformanceMetric> metrics) => new(pointInGame, previousPointInGame, timeBetweenSteps, timeSinceStart, metrics);
    /// <summary>
    /// Type and action are required; code, message and stack trace are chained when known, as in
    /// Error("io", "save").AddMessage("disk full").Track().
    /// </summary>
    public static BaseError Error(string? type, string? action) => new(type, action);
}

/// <summary>The shared optional parameters of the level result events.</summary>
public abstract class LevelResultTracking<TSelf>(string eventName) : BaseTracking(eventName) where TSelf : LevelResultTracking<TSelf>
{
    /// <summary>
    /// Casting to TSelf makes the setter return the concrete builder, so
    /// LevelComplete("5").AddLevelId("a").AddStars(3) stays a BaseLevelComplete. The cast fails at
    /// run time if a class derives with another class as TSelf, so a subclass must name itself.
    /// </summary>
    public TSelf AddLevelId(string? value) => With((TSelf)this, "levelId", value);
    public TSelf AddDifficulty(string? value) => With((TSelf)this, "difficulty", value);
    /// <summary>
    /// Kept as a float, so 12.5 is not rounded; stars, speed, moves and turns below take whole
    /// numbers.
    /// </summary>
    public TSelf AddScore(float value) => With((TSelf)this, "score", value);
    public TSelf AddStars(int value) => With((TSelf)this, "stars", value);
    public TSelf AddSpeed(int value) => With((TSelf)this, "speed", value);
    public TSelf AddMoves(int value) => With((TSelf)this, "moves", value);
    public TSelf AddTurns(int value) => With((TSelf)this, "turns", value);
    public TSelf AddCustomCreated(bool value) => With((TSelf)this, "customCreated", value);
    public TSelf AddCreatorId(string? value) => With((TSelf)this, "creatorId", value);
    /// <summary>
    /// Serialises the list before anything is stored: the parameter is a JSON array of the objects
    /// as they are now, and later edits to them are not sent.
    /// </summary>
    public TSelf AddObjectUsed(List<LevelCompleteObjectUsed> value) => With((TSelf)this, "objectUsed", AsJson(value));
    public TSelf AddAchievement(string? value) => With((TSelf)this, "achievement", value);
    public TSelf AddAvgCombos(float value) => With((TSelf)this, "avgCombos", value);
    /// <summary>
    /// Moves and moves left have separate keys, "moves" and "movesLeft", so one event can carry
    /// both.
    /// </summary>
    public TSelf AddMovesLeft(int value) => With((TSelf)this, "movesLeft", value);
    /// <summary>
    /// Text here, unlike the float in BaseLevelDownload and BaseLevelRate, though the key is
    /// "rating" in all of them.
    /// </summary>
    public TSelf AddRating(string? value) => With((TSelf)this, "rating", value);
    public TSelf AddTimeLeft(int value) => With((TSelf)this, "timeLeft", value);
    public TSelf AddIteration(int value) => With((TSelf)this, "iteration", value);
}

/// <summary>The shared optional parameters of the match result events.</summary>
public abstract class MatchResultTracking<TSelf>(string eventName) : BaseTracking(eventName) where TSelf : MatchResultTracking<TSelf>
{
    /// <summary>
    /// TSelf must be the deriving class itself, as with BaseMatchLost, or the cast throws
    /// InvalidCastException on the first setter called.
    /// </summary>
    public TSelf AddMatchId(string? value) => With((TSelf)this, "matchId", value);
    public TSelf AddItemId(string? value) => With((TSelf)this, "itemId", value);
    /// <summary>
    /// Holds one string per event; a match with several item types cannot call this twice, as the
    /// second call throws on the key "itemType".
    /// </summary>
    public TSelf AddItemType(string? value) => With((TSelf)this, "itemType", value);
    public TSelf AddLabel(string? value) => With((TSelf)this, "label", value);
}

/// <summary>Builds an event of a free name.</summary>
public class BaseCustomEvent : BaseTracking
{
    /// <summary>
    /// Stores nothing, so the caller is free in the choice of keys; a null name is kept and passed
    /// on by Track.
    /// </summary>
    public BaseCustomEvent(string? eventName) : base(eventName)
    {
    }
}

/// <summary>Builds the "notificationSent" event.</summary>
public class BaseNotificationSent : BaseTracking
{
    public BaseNotificationSent(string? uniqueNotificationId) : base("notificationSent")
    {
        // The id comes first and may be null; the key is stored either way.
        Set("uniqueNotificationId", uniqueNotificationId);
        // Fixed for the four notification events, so a custom parameter named "type" throws on any
        // of them.
        Set("type", "local");
    }
}

/// <summary>Builds the "notificationReceived" event.</summary>
public class BaseNotificationReceived : BaseTracking
{
    public BaseNotificationReceived(string? uniqueNotificationId) : base("notificationReceived")
    {
        Set("uniqueNotificationId", uniqueNotificationId);
        Set("type", "local");
    }
}

/// <summary>Builds the "notificationOpened" event.</summary>
public class BaseNotificationOpened : BaseTracking
{
    public BaseNotificationOpened(string? uniqueNotificationId, bool didLaunchApp) : base("notificationOpened")
    {
        Set("uniqueNotificationId", uniqueNotificationId);
        // Placed before the type, which gives the order uniqueNotificationId, didLaunchApp, type.
        Set("didLaunchApp", didLaunchApp);
        Set("type", "local");
    }
}

/// <summary>Builds the "notificationDismissed" event.</summary>
public class BaseNotificationDismissed : BaseTracking
{
    public BaseNotificationDismissed(string? uniqueNotificationId) : base("notificationDismissed")
    {
        Set("uniqueNotificationId", uniqueNotificationId);
        Set("type", "local");
    }
}

/// <summary>Builds the "milestoneAchieved" event.</summary>
public class BaseMilestoneAchieved : BaseTracking
{
    public BaseMilestoneAchieved(string? name) : base("milestoneAchieved")
    {
        Set("name", name);
    }

    /// <summary>
    /// Stored as "description"; the longer method name does not appear in the event.
    /// </summary>
    public BaseMilestoneAchieved AddMilestoneDescription(string? value) => With((BaseMilestoneAchieved)this, "description", value);
    public BaseMilestoneAchieved AddScore(float value) => With((BaseMilestoneAchieved)this, "score", value);
    public BaseMilestoneAchieved AddLocation(string? value) => With((BaseMilestoneAchieved)this, "location", value);
    /// <summary>
    /// Counted by the caller: nothing here adds up or checks the number.
    /// </summary>
    public BaseMilestoneAchieved AddIteration(int value) => With((BaseMilestoneAchieved)this, "iteration", value);
}

/// <summary>Builds the "levelStart" event.</summary>
public class BaseLevelStart : BaseTracking
{
    public BaseLevelStart(string? level) : base("levelStart")
    {
        Set("level", level);
    }

    public BaseLevelStart AddLevelId(string? value) => With((BaseLevelStart)this, "levelId", value);
    public BaseLevelStart AddDifficulty(string? value) => With((BaseLevelStart)this, "difficulty", value);
    public BaseLevelStart AddCustomCreated(bool value) => With((BaseLevelStart)this, "customCreated", value);
    public BaseLevelStart AddCreatorId(string? value) => With((BaseLevelStart)this, "creatorId", value);
    /// <summary>
    /// Boosters are a list, so they pass through AsJson; "shield" and "bomb" go out as an array of
    /// two strings, in that order.
    /// </summary>
    public BaseLevelStart AddActiveBooster(List<string> value) => With((BaseLevelStart)this, "activeBooster", AsJson(value));
    public BaseLevelStart AddAchievement(string? value) => With((BaseLevelStart)this, "achievement", value);
    public BaseLevelStart AddIteration(int value) => With((BaseLevelStart)this, "iteration", value);
}

/// <summary>Builds the "levelComplete" event.</summary>
public class BaseLevelComplete : LevelResultTracking<BaseLevelComplete>
{
    /// <summary>
    /// The level result setters are inherited, with TSelf bound to this class; only the required
    /// level is stored here.
    /// </summary>
    public BaseLevelComplete(string? level) : base("levelComplete")
    {
        // The base constructor has already set the name and the field initialiser has made the
        // dictionary, so Set can be used at once.
        Set("level", level);
    }
}

/// <summary>Builds the "levelFailed" event.</summary>
public class BaseLevelFailed : LevelResultTracking<BaseLevelFailed>
{
    /// <summary>
    /// Mirrors BaseLevelComplete in required and optional values; the event name is what tells the
    /// two results apart.
    /// </summary>
    public BaseLevelFailed(string? level) : base("levelFailed")
    {
        Set("level", level);
    }
}

/// <summary>Builds the "levelUp" event.</summary>
public class BaseLevelUp : BaseTracking
{
    public BaseLevelUp(string? level, string? objectId) : base("levelUp")
    {
        Set("level", level);
        Set("objectId", objectId);
    }

    public BaseLevelUp AddSkillId(string? value) => With((BaseLevelUp)this, "skillId", value);
    public BaseLevelUp AddSourceId(string? value) => With((BaseLevelUp)this, "sourceId", value);
    public BaseLevelUp AddSourceUniqueId(string? value) => With((BaseLevelUp)this, "sourceUniqueId", value);
    public BaseLevelUp AddObjectUniqueId(string? value) => With((BaseLevelUp)this, "objectUniqueId", value);
    /// <summary>
    /// Nothing ties this to AddObjectUniqueId; a caller who wants the id and its type in the event
    /// must make both calls.
    /// </summary>
    public BaseLevelUp AddObjectUniqueIdType(string? value) => With((BaseLevelUp)this, "objectUniqueIdType", value);
}

/// <summary>Builds the "equip" event.</summary>
public class BaseEquip : BaseTracking
{
    public BaseEquip(string? equippedItem) : base("equip")
    {
        Set("equippedItem", equippedItem);
    }

    public BaseEquip AddEquippedTo(string? value) => With((BaseEquip)this, "equippedTo", value);
    /// <summary>
    /// Independent of AddEquippedTo: either, both or neither can be set, as no check links them.
    /// </summary>
    public BaseEquip AddUnequippedFrom(string? value) => With((BaseEquip)this, "unequippedFrom", value);
}

/// <summary>Builds the "upgrade" event.</summary>
public class BaseUpgrade : BaseTracking
{
    public BaseUpgrade(string? upgradeId, string? level) : base("upgrade")
    {
        Set("upgradeId", upgradeId);
        // The level is text and comes after upgradeId; a null in either still takes the key.
        Set("level", level);
    }

    public BaseUpgrade AddReason(string? value) => With((BaseUpgrade)this, "reason", value);
    public BaseUpgrade AddIteration(int value) => With((BaseUpgrade)this, "iteration", value);
    public BaseUpgrade AddAchievement(string? value) => With((BaseUpgrade)this, "achievement", value);
    /// <summary>
    /// Stores the value under the literal key "key"; for a key of the caller's choice use
    /// AddCustomParameter.
    /// </summary>
    public BaseUpgrade AddKey(string? value) => With((BaseUpgrade)this, "key", value);
}

/// <summary>Builds the "levelCreate" event.</summary>
public class BaseLevelCreate : BaseTracking
{
    public BaseLevelCreate(string? levelId, string? level, string? creatorId) : base("levelCreate")
    {
        // Argument order equals sent order here, levelId first, then level and creatorId.
        Set("levelId", levelId);
        Set("level", level);
        Set("creatorId", creatorId);
    }
}

/// <summary>Builds the "levelDownload" event.</summary>
public class BaseLevelDownload : BaseTracking
{
    public BaseLevelDownload(string? levelId, string? creatorId) : base("levelDownload")
    {
        Set("levelId", levelId);
        Set("creatorId", creatorId);
    }

    /// <summary>
    /// Optional and a float: a download event made without this call carries no rating at all, not
    /// a zero.
    /// </summary>
    public BaseLevelDownload AddRating(float value) => With((BaseLevelDownload)this, "rating", value);
}

/// <summary>Builds the "levelRate" event.</summary>
public class BaseLevelRate : BaseTracking
{
    public BaseLevelRate(string? levelId, string? creatorId) : base("levelRate")
    {
        Set("levelId", levelId);
        Set("creatorId", creatorId);
    }

    /// <summary>
    /// The rating is not in the constructor, so a rate event can be sent without one; callers have
    /// to chain this to include it.
    /// </summary>
    public BaseLevelRate AddRating(float value) => With((BaseLevelRate)this, "rating", value);
}

/// <summary>Builds the "endlessModeStart" event.</summary>
public class BaseEndlessModeStart : BaseTracking
{
    /// <summary>
    /// There are no required values, so Track sends an empty set of parameters unless some are
    /// added through the base.
    /// </summary>
    public BaseEndlessModeStart() : base("endlessModeStart")
    {
    }
}

/// <summary>Builds the "endlessModeEnd" event.</summary>
public class BaseEndlessModeEnd : BaseTracking
{
    public BaseEndlessModeEnd(int distance) : base("endlessModeEnd")
    {
        Set("distance", distance);
    }
}

/// <summary>Builds the "playerDies" event.</summary>
public class BasePlayerDies : BaseTracking
{
    public BasePlayerDies(string? level) : base("playerDies")
    {
        // The level is the only parameter with a place of its own besides the transaction id;
        // others need AddCustomParameter, after which the chain is typed BaseTracking.
        Set("level", level);
    }
}

/// <summary>Builds the "updatePlayerData" event.</summary>
public class BaseWalletInventoryEvent : BaseTracking
{
    /// <summary>
    /// The name passed to the base, "updatePlayerData", is what is sent; the class name plays no
    /// part in it.
    /// </summary>
    public BaseWalletInventoryEvent(string? reason, string? location) : base("updatePlayerData")
    {
        Set("reason", reason);
        Set("location", location);
        // A constant true on the events of this class; since the key is taken, adding it again
        // with another value throws.
        Set("trackingOnly", true);
    }

    /// <summary>
    /// Nested wraps the list with an offset of 0: one currency gives { currencies: [one entry],
    /// offset: 0 } under "wallet". The entries are serialised now, not in Track.
    /// </summary>
    public BaseWalletInventoryEvent AddWallet(List<TrackingCurrency> currencyList) => With(this, "wallet", Nested("currencies", currencyList));
    /// <summary>
    /// Same shape as the wallet, but with the inner key "items"; the outer keys differ, so wallet
    /// and inventory can go in one event.
    /// </summary>
    public BaseWalletInventoryEvent AddInventory(List<TrackingItem> itemsList) => With(this, "inventory", Nested("items", itemsList));
    public BaseWalletInventoryEvent AddReasonDetails(string? value) => With(this, "reasonDetails", value);
    /// <summary>
    /// Repeats the base method with a narrower return type, so
    /// AddTransactionId("t1").AddWallet(list) compiles; it hides the base one, which stores the
    /// same key.
    /// </summary>
    public new BaseWalletInventoryEvent AddTransactionId(string? transactionId) => With(this, "transactionId", transactionId);
}

/// <summary>Builds the "tutorialComplete" event.</summary>
public class BaseTutorialComplete : BaseTracking
{
    public BaseTutorialComplete() : base("tutorialComplete")
    {
    }
}

/// <summary>Builds the "tutorialSkipped" event.</summary>
public class BaseTutorialSkipped : BaseTracking
{
    public BaseTutorialSkipped() : base("tutorialSkipped")
    {
    }
}

/// <summary>Builds the "register" event.</summary>
public class BaseRegister : BaseTracking
{
    public BaseRegister(string? platform) : base("register")
    {
        Set("platform", platform);
    }
}

/// <summary>Builds the "share" event.</summary>
public class BaseShare : BaseTracking
{
    public BaseShare(string? platform) : base("share")
    {
        Set("platform", platform);
    }

    public BaseShare AddReason(string? value) => With((BaseShare)this, "reason", value);
    public BaseShare AddLocation(string? value) => With((BaseShare)this, "location", value);
}

/// <summary>Builds the "invite" event.</summary>
public class BaseInvite : BaseTracking
{
    public BaseInvite(string? platform) : base("invite")
    {
        Set("platform", platform);
    }

    public BaseInvite AddLocation(string? value) => With((BaseInvite)this, "location", value);
}

/// <summary>Builds the "levelAppeared" event.</summary>
public class BaseLevelAppeared : BaseTracking
{
    public BaseLevelAppeared(string? level) : base("levelAppeared")
    {
        Set("level", level);
    }

    /// <summary>
    /// Difficulty is text here and in BaseLevelDiscarded, stored exactly as given.
    /// </summary>
    public BaseLevelAppeared AddDifficulty(string? value) => With((BaseLevelAppeared)this, "difficulty", value);
}

/// <summary>Builds the "levelDiscarded" event.</summary>
public class BaseLevelDiscarded : BaseTracking
{
    public BaseLevelDiscarded(string? level) : base("levelDiscarded")
    {
        Set("level", level);
    }

    public BaseLevelDiscarded AddDifficulty(string? value) => With((BaseLevelDiscarded)this, "difficulty", value);
}

/// <summary>Builds the "errorShown" event.</summary>
public class BaseErrorShown : BaseTracking
{
    public BaseErrorShown(string? reason) : base("errorShown")
    {
        Set("reason", reason);
    }
}

/// <summary>Builds the "timeElapLoad" event.</summary>
public class BaseTimeElapLoad : BaseTracking
{
    public BaseTimeElapLoad(int timeElap, string? pointInGame) : base("timeElapLoad")
    {
        // The number is stored as passed, with no clock read here, so the caller measures the time
        // and picks the unit.
        Set("timeElap", timeElap);
        Set("pointInGame", pointInGame);
    }

    public BaseTimeElapLoad AddStartPoint(string? value) => With((BaseTimeElapLoad)this, "startPoint", value);
}

/// <summary>Builds the "timeoutDetected" event.</summary>
public class BaseTimeoutDetected : BaseTracking
{
    public BaseTimeoutDetected(int timeElap, string? pointInGame) : base("timeoutDetected")
    {
        // Uses the same two keys as timeElapLoad; the event name separates a timeout from a load.
        Set("timeElap", timeElap);
        Set("pointInGame", pointInGame);
    }
}

/// <summary>Builds the "objectStateChanged" event.</summary>
public class BaseObjectStateChanged : BaseTracking
{
    public BaseObjectStateChanged(string? changedObject, string? status, string? reason) : base("objectStateChanged")
    {
        Set("changedObject", changedObject);
        Set("status", status);
        Set("reason", reason);
    }

    /// <summary>
    /// This and the five setters below take finished strings, so structured data must be turned
    /// into text by the caller; AsJson is not applied.
    /// </summary>
    public BaseObjectStateChanged AddChangedProperties(string? value) => With((BaseObjectStateChanged)this, "changedProperties", value);
    public BaseObjectStateChanged AddOptionConditions(string? value) => With((BaseObjectStateChanged)this, "optionConditions", value);
    public BaseObjectStateChanged AddSituation(string? value) => With((BaseObjectStateChanged)this, "situation", value);
    public BaseObjectStateChanged AddAllChoiceResults(string? value) => With((BaseObjectStateChanged)this, "allChoiceResults", value);
    public BaseObjectStateChanged AddAllSelectedChoices(string? value) => With((BaseObjectStateChanged)this, "allSelectedChoices", value);
    public BaseObjectStateChanged AddInvolvedParties(string? value) => With((BaseObjectStateChanged)this, "involvedParties", value);
}

/// <summary>Builds the "uiElementClicked" event.</summary>
public class BaseUIElementClicked : BaseTracking
{
    public BaseUIElementClicked(string? element) : base("uiElementClicked")
    {
        Set("element", element);
    }

    public BaseUIElementClicked AddType(string? value) => With((BaseUIElementClicked)this, "type", value);
    public BaseUIElementClicked AddScreenName(string? value) => With((BaseUIElementClicked)this, "screenName", value);
    public BaseUIElementClicked AddLocation(string? value) => With((BaseUIElementClicked)this, "location", value);
    /// <summary>
    /// The one number among the click setters; type, screen name and location are strings.
    /// </summary>
    public BaseUIElementClicked AddGrade(int value) => With((BaseUIElementClicked)this, "grade", value);
}

/// <summary>Builds the "sendGift" event.</summary>
public class BaseSendGift : BaseTracking
{
    public BaseSendGift(string? platform) : base("sendGift")
    {
        Set("platform", platform);
    }

    public BaseSendGift AddLocation(string? value) => With((BaseSendGift)this, "location", value);
}

/// <summary>Builds the "levelTimeOut" event.</summary>
public class BaseLevelTimeOut : BaseTracking
{
    public BaseLevelTimeOut() : base("levelTimeOut")
    {
    }
}

/// <summary>Builds the "dialogueChosen" event.</summary>
public class BaseDialogueChosen : BaseTracking
{
    public BaseDialogueChosen(string? name, string? choice, string? choiceType, bool hasToken, bool isPremiumChoice, bool isQuiz, bool isForced, bool isTimed) : base("dialogueChosen")
    {
        Set("name", name);
        Set("choice", choice);
        Set("choiceType", choiceType);
        // From here on come booleans, stored as such and not as text, and present in the event
        // whether true or false.
        Set("hasToken", hasToken);
        Set("isPremiumChoice", isPremiumChoice);
        Set("isQuiz", isQuiz);
        Set("isForced", isForced);
        Set("isTimed", isTimed);
    }

    public BaseDialogueChosen AddTime(int value) => With((BaseDialogueChosen)this, "time", value);
    public BaseDialogueChosen AddIteration(int value) => With((BaseDialogueChosen)this, "iteration", value);
    /// <summary>
    /// Pass all reasons in one call, because a second call throws on the taken key; the list goes
    /// out as one JSON array.
    /// </summary>
    public BaseDialogueChosen AddIterationReason(List<string> value) => With((BaseDialogueChosen)this, "iterationReason", AsJson(value));
}

/// <summary>Builds the "friendAdded" event.</summary>
public class BaseFriendAdded : BaseTracking
{
    public BaseFriendAdded(string? friend) : base("friendAdded")
    {
        Set("friend", friend);
    }

    /// <summary>
    /// Optional here, while the register, share, invite and gift events take the platform in the
    /// constructor.
    /// </summary>
    public BaseFriendAdded AddPlatform(string? value) => With((BaseFriendAdded)this, "platform", value);
}

/// <summary>Builds the "gameObjectInteraction" event.</summary>
public class BaseGameObjectInteraction : BaseTracking
{
    public BaseGameObjectInteraction() : base("gameObjectInteraction")
    {
    }
}

/// <summary>Builds the "gameResult" event.</summary>
public class BaseGameResult : BaseTracking
{
    public BaseGameResult() : base("gameResult")
    {
    }

    /// <summary>
    /// BaseGameResult has its own copies of the match setters because it derives straight from
    /// BaseTracking; a setter added to MatchResultTracking will not show up here.
    /// </summary>
    public BaseGameResult AddItemId(string? value) => With((BaseGameResult)this, "itemId", value);
    public BaseGameResult AddItemType(string? value) => With((BaseGameResult)this, "itemType", value);
    public BaseGameResult AddLabel(string? value) => With((BaseGameResult)this, "label", value);
    public BaseGameResult AddMatchId(string? value) => With((BaseGameResult)this, "matchId", value);
}

/// <summary>Builds the "itemCrafted" event.</summary>
public class BaseItemCrafted : BaseTracking
{
    public BaseItemCrafted(string? itemId) : base("itemCrafted")
    {
        Set("itemId", itemId);
    }

    public BaseItemCrafted AddItemType(string? value) => With((BaseItemCrafted)this, "itemType", value);
}

/// <summary>Builds the "itemCreated" event.</summary>
public class BaseItemCreated : BaseTracking
{
    public BaseItemCreated(string? itemId) : base("itemCreated")
    {
        Set("itemId", itemId);
    }

    public BaseItemCreated AddItemType(string? value) => With((BaseItemCreated)this, "itemType", value);
}

/// <summary>Builds the "itemUpdated" event.</summary>
public class BaseItemUpdated : BaseTracking
{
    public BaseItemUpdated(string? content, string? itemId) : base("itemUpdated")
    {
        // The content precedes the item id; both are strings, so check the order when calling.
        Set("content", content);
        Set("itemId", itemId);
    }

    public BaseItemUpdated AddItemType(string? value) => With((BaseItemUpdated)this, "itemType", value);
}

/// <summary>Builds the "deckUpdated" event.</summary>
public class BaseDeckUpdated : BaseTracking
{
    public BaseDeckUpdated(string? content, string? itemId) : base("deckUpdated")
    {
        Set("content", content);
        Set("itemId", itemId);
    }

    public BaseDeckUpdated AddItemType(string? value) => With((BaseDeckUpdated)this, "itemType", value);
    public BaseDeckUpdated AddLabel(string? value) => With((BaseDeckUpdated)this, "label", value);
}

/// <summary>Builds the "matchComplete" event.</summary>
public class BaseMatchComplete : MatchResultTracking<BaseMatchComplete>
{
    /// <summary>
    /// Nothing is required, so even the match id has to be chained through the inherited
    /// AddMatchId.
    /// </summary>
    public BaseMatchComplete() : base("matchComplete")
    {
    }
}

/// <summary>Builds the "matchLost" event.</summary>
public class BaseMatchLost : MatchResultTracking<BaseMatchLost>
{
    public BaseMatchLost() : base("matchLost")
    {
    }
}

/// <summary>Builds the "matchTie" event.</summary>
public class BaseMatchTie : MatchResultTracking<BaseMatchTie>
{
    /// <summary>
    /// A tie is an event of its own rather than a flag on matchComplete, so a caller picks the
    /// factory by the outcome.
    /// </summary>
    public BaseMatchTie() : base("matchTie")
    {
    }
}

/// <summary>Builds the "matchWon" event.</summary>
public class BaseMatchWon : BaseTracking
{
    /// <summary>
    /// As the class derives from BaseTracking directly, it does not inherit the single-string
    /// AddItemType, and the list form is the only one.
    /// </summary>
    public BaseMatchWon() : base("matchWon")
    {
    }

    public BaseMatchWon AddMatchId(string? value) => With((BaseMatchWon)this, "matchId", value);
    public BaseMatchWon AddItemId(string? value) => With((BaseMatchWon)this, "itemId", value);
    /// <summary>
    /// Readers of the events get an array under "itemType" for wins but a plain string for the
    /// other match results.
    /// </summary>
    public BaseMatchWon AddItemType(List<string> value) => With((BaseMatchWon)this, "itemType", AsJson(value));
    public BaseMatchWon AddLabel(string? value) => With((BaseMatchWon)this, "label", value);
}

/// <summary>Builds the "pawnMoved" event.</summary>
public class BasePawnMoved : BaseTracking
{
    public BasePawnMoved(string? name) : base("pawnMoved")
    {
        Set("name", name);
    }

    public BasePawnMoved AddReason(string? value) => With((BasePawnMoved)this, "reason", value);
    public BasePawnMoved AddDelta(string? value) => With((BasePawnMoved)this, "delta", value);
    /// <summary>
    /// Energy and delta are text, so signs and decimals arrive as the caller wrote them.
    /// </summary>
    public BasePawnMoved AddEnergy(string? value) => With((BasePawnMoved)this, "energy", value);
    public BasePawnMoved AddKind(string? value) => With((BasePawnMoved)this, "kind", value);
    public BasePawnMoved AddLocation(string? value) => With((BasePawnMoved)this, "location", value);
    public BasePawnMoved AddRarity(string? value) => With((BasePawnMoved)this, "rarity", value);
    public BasePawnMoved AddLabel(string? value) => With((BasePawnMoved)this, "label", value);
}

/// <summary>Builds the "playerLeagueChanged" event.</summary>
public class BasePlayerLeagueChanged : BaseTracking
{
    public BasePlayerLeagueChanged() : base("playerLeagueChanged")
    {
    }
}

/// <summary>Builds the "timedAction" event.</summary>
public class BaseTimedAction : BaseTracking
{
    public BaseTimedAction(string? timedAction) : base("timedAction")
    {
        Set("timedAction", timedAction);
    }

    public BaseTimedAction AddLabel(string? value) => With((BaseTimedAction)this, "label", value);
    public BaseTimedAction AddTimedObject(string? value) => With((BaseTimedAction)this, "timedObject", value);
    /// <summary>
    /// An int, with no unit fixed here; the effect multiplier below is a float, so 1.5 is kept.
    /// </summary>
    public BaseTimedAction AddTimeToFinish(int value) => With((BaseTimedAction)this, "timeToFinish", value);
    public BaseTimedAction AddEffectMultiplier(float value) => With((BaseTimedAction)this, "effectMultiplier", value);
}

/// <summary>Builds the "transitionToMenu" event.</summary>
public class BaseTransitionToMenu : BaseTracking
{
    public BaseTransitionToMenu() : base("transitionToMenu")
    {
    }
}

/// <summary>Builds the "transitionToGame" event.</summary>
public class BaseTransitionToGame : BaseTracking
{
    public BaseTransitionToGame(string? type) : base("transitionToGame")
    {
        // Takes the key "type", like the notification events, but with a value from the caller.
        Set("type", type);
    }
}

/// <summary>Builds the "performanceStats" event.</summary>
public class BasePerformanceStats : BaseTracking
{
    public BasePerformanceStats(string? pointInGame, string? previousPointInGame, long timeBetweenSteps, long timeSinceStart, List<PerformanceMetric> metrics) : base("performanceStats")
    {
        Set("pointInGame", pointInGame);
        Set("previousPointInGame", previousPointInGame);
        // The sent key is "timeSincePreviousStep" although the argument is called
        // timeBetweenSteps; renaming the argument is harmless to the event, changing the string is
        // not.
        Set("timeSincePreviousStep", timeBetweenSteps);
        Set("timeSinceStart", timeSinceStart);
        // Copies each metric into a JSON object: PerformanceMetric(FPS, 58, 60, 600, 62) gives
        // name "FPS", currentValue 58, maxValue 62, averageValue 60, totalValue 600. An empty list
        // gives an empty array, a null list throws.
        Set("metrics", Metrics(metrics));
        // Read through Engine.Require at construction, so building this event needs the engine,
        // and a scene change before Track is not seen.
        Set("currentVorrtScene", Scenes.ActiveSceneName());
    }

    public BasePerformanceStats AddNextPointInGame(string? value) => With((BasePerformanceStats)this, "nextPointInGame", value);
    /// <summary>
    /// Sub-points go through the record serialiser, unlike metrics, which are written field by
    /// field.
    /// </summary>
    public BasePerformanceStats AddSubPoints(List<PerformanceSubPoints> value) => With((BasePerformanceStats)this, "subPoints", AsJson(value));
}

/// <summary>Builds the "error" event.</summary>
public class BaseError : BaseTracking
{
    public BaseError(string? type, string? action) : base("error")
    {
        Set("type", type);
        Set("action", action);
    }

    /// <summary>
    /// The key is "code", not "errorCode", so use that when reading the event or choosing custom
    /// keys.
    /// </summary>
    public BaseError AddErrorCode(string? value) => With((BaseError)this, "code", value);
    public BaseError AddMessage(string? value) => With((BaseError)this, "message", value);
    /// <summary>
    /// Stored as given, with no trimming here; message and stack trace stay separate parameters.
    /// </summary>
    public BaseError AddStackTrace(string? value) => With((BaseError)this, "stackTrace", value);
}
