/*
 * Gives callers one entry point per analytics event: each static method makes a new builder, whose
 * constructor stores the required arguments as parameters. Callers chain the builder's Add methods
 * for the optional ones and finish with Track, which hands the name and the parameters to
 * Halvex.Instance. Nothing is sent until Track runs, so a builder that is dropped leaves no event.
 * No state is kept here between calls; each builder owns its parameters, and a key can be stored
 * in it only once.
 */
namespace HalvexSDK.Vorrt.Base.Implementations.Tracking;

/// <summary>The analytics events: a builder per event, filled through chained calls and sent with <c>Track()</c>.</summary>
public partial class HalvexTracking
{
    /// <summary>
    /// The event name comes from the caller here, while the other factories lead to fixed names; a
    /// null name is accepted and reaches Track unchanged.
    /// </summary>
    public static BaseCustomEvent CustomEvent(string? eventName) => new(eventName);
    public static BaseNotificationSent NotificationSent(string? uniqueNotificationId) => new(uniqueNotificationId);
    public static BaseNotificationReceived NotificationReceived(string? uniqueNotificationId) => new(uniqueNotificationId);
    /// <summary>
    /// The flag is required here, unlike in the three other notification events, which take the id
    /// alone.
    /// </summary>
    public static BaseNotificationOpened NotificationOpened(string? uniqueNotificationId, bool didLaunchApp) => new(uniqueNotificationId, didLaunchApp);
    public static BaseNotificationDismissed NotificationDismissed(string? uniqueNotificationId) => new(uniqueNotificationId);
    public static BaseMilestoneAchieved MilestoneAchieved(string? name) => new(name);
    public static BaseLevelStart LevelStart(string? level) => new(level);
    public static BaseLevelComplete LevelComplete(string? level) => new(level);
    public static BaseLevelFailed LevelFailed(string? level) => new(level);
    public static BaseLevelUp LevelUp(string? level, string? objectId) => new(level, objectId);
    public static BaseEquip Equip(string? equippedItem) => new(equippedItem);
    public static BaseUpgrade Upgrade(string? upgradeId, string? level) => new(upgradeId, level);
    public static BaseLevelCreate LevelCreate(string? levelId, string? level, string? creatorId) => new(levelId, level, creatorId);
    public static BaseLevelDownload LevelDownload(string? levelId, string? creatorId) => new(levelId, creatorId);
    public static BaseLevelRate LevelRate(string? levelId, string? creatorId) => new(levelId, creatorId);
    public static BaseEndlessModeStart EndlessModeStart() => new();
    public static BaseEndlessModeEnd EndlessModeEnd(int distance) => new(distance);
    public static BasePlayerDies PlayerDies(string? level) => new(level);
    /// <summary>
    /// Makes an event named "updatePlayerData", not one named after this method, and marks it with
    /// trackingOnly set to true.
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
    /// The time is sent as given, with no unit conversion.
    /// </summary>
    public static BaseTimeElapLoad TimeElapLoad(int timeElap, string? pointInGame) => new(timeElap, pointInGame);
    public static BaseTimeoutDetected TimeoutDetected(int timeElap, string? pointInGame) => new(timeElap, pointInGame);
    public static BaseObjectStateChanged ObjectStateChanged(string? changedObject, string? status, string? reason) => new(changedObject, status, reason);
    public static BaseUIElementClicked UIElementClicked(string? element) => new(element);
    public static BaseSendGift SendGift(string? platform) => new(platform);
    public static BaseLevelTimeOut LevelTimeOut() => new();
    /// <summary>
    /// Five flags stand in a row, so a swap compiles unnoticed; named arguments at the call site
    /// guard against it.
    /// </summary>
    public static BaseDialogueChosen DialogueChosen(string? name, string? choice, string? choiceType, bool hasToken, bool isPremiumChoice, bool isQuiz, bool isForced, bool isTimed) => new(name, choice, choiceType, hasToken, isPremiumChoice, isQuiz, isForced, isTimed);
    public static BaseFriendAdded FriendAdded(string? friend) => new(friend);
    public static BaseGameObjectInteraction GameObjectInteraction() => new();
    public static BaseGameResult GameResult() => new();
    public static BaseItemCrafted ItemCrafted(string? itemId) => new(itemId);
    public static BaseItemCreated ItemCreated(string? itemId) => new(itemId);
    /// <summary>
    /// Content comes before itemId, while ItemCrafted and ItemCreated take itemId alone; as both
    /// are strings, a swap compiles.
    /// </summary>
    public static BaseItemUpdated ItemUpdated(string? content, string? itemId) => new(content, itemId);
    public static BaseDeckUpdated DeckUpdated(string? content, string? itemId) => new(content, itemId);
    public static BaseMatchComplete MatchComplete() => new();
    public static BaseMatchLost MatchLost() => new();
    public static BaseMatchTie MatchTie() => new();
    /// <summary>
    /// This builder has optional methods of its own, among which AddItemType takes a list instead
    /// of one string.
    /// </summary>
    public static BaseMatchWon MatchWon() => new();
    public static BasePawnMoved PawnMoved(string? name) => new(name);
    public static BasePlayerLeagueChanged PlayerLeagueChanged() => new();
    public static BaseTimedAction TimedAction(string? timedAction) => new(timedAction);
    public static BaseTransitionToMenu TransitionToMenu() => new();
    public static BaseTransitionToGame TransitionToGame(string? type) => new(type);
    /// <summary>
    /// The metrics are turned into JSON and the active scene is read while this call runs, so the
    /// event describes this moment and not the moment of Track. The list must not be null.
    /// </summary>
    public static BasePerformanceStats PerformanceStats(string? pointInGame, string? previousPointInGame, long timeBetweenSteps, long timeSinceStart, List<PerformanceMetric> metrics) => new(pointInGame, previousPointInGame, timeBetweenSteps, timeSinceStart, metrics);
    public static BaseError Error(string? type, string? action) => new(type, action);
}
