/*
 * Keeps the player's wallet and inventory as a pair of snapshots and sends purchases, gacha
 * openings and batches to Halvex.Instance. UpdatePlayerData swaps in a new pair built from JSON;
 * the commands leave the current pair as it is. For a batch, TransactionBuilder starts a
 * TransactionSequence, its chained methods append steps in order, and Submit serialises them into
 * one call. The reason constants supply ready texts for the reason arguments.
 */
namespace HalvexSDK.Vorrt.Helpers.PlayerData;

/// <summary>The read-only copy of the player's wallet and inventory, and the commands that change them natively.</summary>
public class PlayerDataHelper
{
    /// <summary>
    /// Null until the first successful UpdatePlayerData. Each update installs a new object, so a
    /// reference kept from earlier goes on showing the old balances.
    /// </summary>
    public Wallet? Wallet;
    public Inventory? Inventory;

    /// <summary>
    /// Every read creates a new, empty sequence. Chain the steps or keep the result in a variable;
    /// reading the property again for Submit would send none of the earlier steps.
    /// </summary>
    public TransactionSequence TransactionBuilder => new();

    public void UpdatePlayerData(string? walletString, string? inventoryString)
    {
        // Both strings are required: if either is null, wallet and inventory both keep their
        // previous state.
        if (walletString is null || inventoryString is null) return;
        var wallet = JsonHelper.getObjectFromJson<WalletData>(walletString);
        var inventory = JsonHelper.getObjectFromJson<InventoryData>(inventoryString);
        // A missing currency list gives an empty wallet, not a null one, so lookups still work.
        var newWallet = new Wallet(wallet?.currencies?.Select(PlayerCurrency.From).ToList() ?? new());
        var newInventory = new Inventory(inventory?.items?.Select(PlayerItem.From).ToList() ?? new(),
            inventory?.uniqueItems?.Select(UniquePlayerItem.From).ToList() ?? new());
        // Assigned only after both parts are parsed and built, so an exception above leaves the
        // old pair in place instead of a new wallet beside an old inventory.
        Wallet = newWallet;
        Inventory = newInventory;
    }

    /// <summary>
    /// Takes location before reasonDetails, while Submit and the mission commands take them the
    /// other way round. All are strings, so a swap compiles unnoticed.
    /// </summary>
    public void BuyBundle(int bundleId, string? reason, string? location, string? reasonDetails, string? transactionId, List<PerkItem>? perkItems) =>
        Halvex.Instance.BuyBundle(bundleId, reason, location, reasonDetails, transactionId, perkItems);

    /// <summary>
    /// The last argument is fixed to null, so callers of this method cannot supply it.
    /// </summary>
    public void OpenGacha(int gachaId, string? reason, string? location, string? reasonDetails) =>
        Halvex.Instance.OpenGacha(gachaId, reason, location, reasonDetails, null);

    /// <summary>One operation of a batch.</summary>
    public class Transaction(string source, string operation, string type, int entityId, int amount, UniquePlayerItemData? uniquePlayerItem)
    {
        public string source = source;
        public string operation = operation;
        public string type = type;
        public int entityId = entityId;
        public int amount = amount;
        /// <summary>
        /// Filled for unique item steps, where entityId is 0 and the record identifies the item;
        /// null for currency, item and gacha steps.
        /// </summary>
        public UniquePlayerItemData? uniquePlayerItem = uniquePlayerItem;
    }

    /// <summary>A batch of wallet and inventory operations, submitted as one native call.</summary>
    public class TransactionSequence
    {
        /// <summary>
        /// These texts go into the serialised batch as they stand, so changing one changes what the
        /// receiver gets.
        /// </summary>
        public const string SourceWallet = "Wallet";
        public const string SourceInventory = "Inventory";
        public const string OperationAdd = "Add";
        public const string OperationSubtract = "Subtract";
        public const string OperationUpdate = "Update";
        public const string TypeCurrency = "Currency";
        public const string TypeItem = "Item";
        public const string TypeUniqueItem = "UniqueItem";
        public const string TypeGacha = "Gacha";

        /// <summary>
        /// Keeps steps in the order they were added. Submit does not clear it, so submitting the
        /// same sequence twice sends the same steps twice.
        /// </summary>
        private readonly List<Transaction> _transactions = new();

        /// <summary>
        /// A live view of the list, so it grows as steps are added. Its count shows whether a step
        /// by name was left out.
        /// </summary>
        public IReadOnlyList<Transaction> Transactions => _transactions;

        /// <summary>
        /// Names are resolved while a step is being added, not at Submit, so the game data must
        /// already be loaded by then.
        /// </summary>
        private static HalvexGameDataHelper GameData => Halvex.Instance.GameData;

        /// <summary>
        /// The id is not checked against the game data here; the overload by name is the one that
        /// looks it up.
        /// </summary>
        public TransactionSequence AddCurrency(int currencyId, int amount) => Append(SourceWallet, OperationAdd, TypeCurrency, currencyId, amount);
        /// <summary>
        /// An unknown name makes the id null, and Append then skips the step.
        /// </summary>
        public TransactionSequence AddCurrency(string currencyName, int amount) => Append(SourceWallet, OperationAdd, TypeCurrency, GameData.GetCurrency(currencyName)?.Id, amount);
        /// <summary>
        /// The amount stays as given, and the operation carries the direction: SubtractCurrency(3,
        /// 50) becomes Wallet, Subtract, Currency, 3, 50.
        /// </summary>
        public TransactionSequence SubtractCurrency(int currencyId, int amount) => Append(SourceWallet, OperationSubtract, TypeCurrency, currencyId, amount);
        public TransactionSequence SubtractCurrency(string currencyName, int amount) => Append(SourceWallet, OperationSubtract, TypeCurrency, GameData.GetCurrency(currencyName)?.Id, amount);
        public TransactionSequence AddItem(int itemId, int amount) => Append(SourceInventory, OperationAdd, TypeItem, itemId, amount);
        public TransactionSequence AddItem(string itemName, int amount) => Append(SourceInventory, OperationAdd, TypeItem, GameData.GetItem(itemName)?.Id, amount);
        public TransactionSequence SubtractItem(int itemId, int amount) => Append(SourceInventory, OperationSubtract, TypeItem, itemId, amount);
        public TransactionSequence SubtractItem(string itemName, int amount) => Append(SourceInventory, OperationSubtract, TypeItem, GameData.GetItem(itemName)?.Id, amount);
        /// <summary>
        /// An opening is expressed as adding one Gacha entry to the inventory; for several
        /// openings, call it several times.
        /// </summary>
        public TransactionSequence OpenGacha(int gachaId) => Append(SourceInventory, OperationAdd, TypeGacha, gachaId, 1);
        public TransactionSequence OpenGacha(string gachaName) => Append(SourceInventory, OperationAdd, TypeGacha, GameData.GetGacha(gachaName)?.Id, 1);

        /// <summary>
        /// The record is made now, so later changes to the item's Amount, Delta or Status do not
        /// reach the batch. ToRecord throws if the game data lacks the item, unlike the silent skip
        /// for unknown names.
        /// </summary>
        public TransactionSequence AddUniqueItem(UniquePlayerItem item) => Append(SourceInventory, OperationAdd, TypeUniqueItem, 0, 1, item.ToRecord());
        /// <summary>
        /// Carries -1 along with Subtract, whereas SubtractItem passes on the caller's amount
        /// unchanged.
        /// </summary>
        public TransactionSequence RemoveUniqueItem(UniquePlayerItem item) => Append(SourceInventory, OperationSubtract, TypeUniqueItem, 0, -1, item.ToRecord());
        /// <summary>
        /// The amount is 0 because the new state travels in the record.
        /// </summary>
        public TransactionSequence UpdateUniqueItem(UniquePlayerItem item) => Append(SourceInventory, OperationUpdate, TypeUniqueItem, 0, 0, item.ToRecord());

        /// <summary>Sends the batch; reason details come before location here, the native call has them the other way.</summary>
        public void Submit(string? reason, string? reasonDetails, string? location, string? transactionId) =>
            Halvex.Instance.ProcessUserDataTransactions(JsonHelper.getJSONFromObject(_transactions), reason, location, reasonDetails, transactionId);

        /// <summary>A step by a name the game data lacks has no id, and is left out without a word.</summary>
        private TransactionSequence Append(string source, string operation, string type, int? entityId, int amount, UniquePlayerItemData? record = null)
        {
            // Tests for null alone, so id 0, which unique item steps use, is accepted. The
            // sequence is returned even when the step is skipped, which keeps the chain going.
            if (entityId is { } id) _transactions.Add(new Transaction(source, operation, type, id, amount, record));
            return this;
        }
    }
}

/// <summary>The fixed reason texts of player data changes.</summary>
public static class PlayerDataUpdateReasons
{
    /// <summary>
    /// Being readonly fields and not constants, these cannot serve as case labels or default
    /// parameter values.
    /// </summary>
    public static readonly string RewardAds = "Reward Ads";
    public static readonly string ItemBought = "Item Bought";
    public static readonly string ItemSold = "Item Sold";
    public static readonly string EventReward = "Event Reward";
    public static readonly string LoginReward = "Login Reward";
    public static readonly string PlayerLevelUp = "Player Level Up";
    public static readonly string LevelComplete = "Level Complete";
    public static readonly string ItemUpgrade = "Item Upgrade";
    public static readonly string BonusFeatures = "Bonus Features";
    public static readonly string Trade = "Trade";
    public static readonly string ClientServerMismatch = "Client-Server Mismatch";
    public static readonly string ItemPickedUp = "Item Picked Up";
    public static readonly string ServerUpdate = "Server Update";
    /// <summary>
    /// The text differs from the field name here and in several others, so compare against the
    /// field, not a retyped name.
    /// </summary>
    public static readonly string DailyBonus = "Daily Bonus From Client";
    public static readonly string Rush = "Rush";
    public static readonly string Gift = "Gift";
    public static readonly string Cancel = "Cancel";
    public static readonly string Collection = "Collection";
    public static readonly string Reset = "Reset";
    public static readonly string InitialValue = "Initial Value";
    public static readonly string Deeplink = "Deeplink From Client";
    public static readonly string PushNotification = "Push Notification From Client";
    public static readonly string OpenGacha = "Open Gacha";
    public static readonly string DebugTest = "Debug test";
    public static readonly string TierReward = "Tiered Reward From Client";
    public static readonly string ConsoleEvent = "Console Modified From Client";
}
