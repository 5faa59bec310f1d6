/*
 * Models what the player owns by adding amounts and other player state to the game data types
 * Currency and Item. PlayerDataHelper builds the objects through the From methods and wraps them
 * in a Wallet and an Inventory. Those two answer lookups from their lists and forward changes to
 * Halvex.Instance without adjusting the lists. Currencies and plain items expose their state
 * through getters, while a UniquePlayerItem can be edited and turned back into a record with
 * ToRecord.
 */
using System.Diagnostics.CodeAnalysis;

namespace HalvexSDK.Vorrt.Helpers.PlayerData;

public class PlayerCurrency : Currency
{
    /// <summary>
    /// Set by the constructor and exposed without a setter; a new balance arrives as a new object
    /// in the next snapshot.
    /// </summary>
    protected int currentBalance;
    protected int delta;
    protected int overflow;

    public PlayerCurrency(int id, string? name, int type, int currentBalance, int delta, string? imageUrl,
        string? displayName, string? displayDescription, int limit, int overflow)
        : base(id, name, type, imageUrl, displayName, displayDescription, limit)
    {
        this.currentBalance = currentBalance; this.delta = delta; this.overflow = overflow;
    }

    /// <summary>
    /// Maps by position, and several neighbours are integers, so a new constructor parameter must
    /// be placed identically here.
    /// </summary>
    internal static PlayerCurrency From(PlayerCurrencyData c) => new(c.id, c.name, c.type, c.currentBalance, c.delta,
        c.imageUrl, c.displayName, c.displayDescription, c.limit, c.overflow);

    public int CurrentBalance => currentBalance;
    public int Delta => delta;
    public int Overflow => overflow;
}

public class PlayerItem : Item
{
    protected int amount;
    protected int delta;
    protected int value;
    protected int overflow;

    /// <summary>
    /// Amount, delta, value and overflow are player state kept here; the remaining arguments go to
    /// the Item base.
    /// </summary>
    public PlayerItem(int id, string? name, int type, int amount, int delta, int value, string? imageUrl, string? reportingName,
        string? displayName, string? displayDescription, bool isGacha, List<HalvexGachaContent>? content,
        Dictionary<string, object?>? properties, int limit, bool isUnique, int overflow)
        : base(id, name, type, imageUrl, reportingName, displayName, displayDescription, isGacha, content, properties, limit, isUnique)
    {
        this.amount = amount; this.delta = delta; this.value = value; this.overflow = overflow;
    }

    /// <summary>
    /// Mixes catalogue values and player state in one long positional call, where type, amount,
    /// delta and value are adjacent integers that the compiler cannot tell apart.
    /// </summary>
    internal static PlayerItem From(PlayerItemData i) => new(i.id, i.name, i.type, i.amount, i.delta, i.value, i.imageUrl,
        i.reportingName, i.displayName, i.displayDescription, i.isGacha, i.content, i.properties, i.limit, i.isUnique, i.overflow);

    public int Amount => amount;
    public int Delta => delta;
    public int Value => value;
    public int Overflow => overflow;
}

/// <summary>
/// One individually tracked item, identified by UniqueId, while Id names the game data item it is
/// based on. Several unique items can therefore share an Id.
/// </summary>
public class UniquePlayerItem : Item
{
    public UniquePlayerItem(int id, string? name, int type, int amount, int delta, string? imageUrl, string? reportingName,
        string? displayName, string? displayDescription, bool isGacha, List<HalvexGachaContent>? content,
        Dictionary<string, object?>? properties, int limit, bool isUnique, string? uniqueId, string? status,
        Dictionary<string, object?>? uniqueProperties)
        : base(id, name, type, imageUrl, reportingName, displayName, displayDescription, isGacha, content, properties, limit, isUnique)
    {
        Amount = amount; Delta = delta; UniqueId = uniqueId; Status = status; UniqueProperties = uniqueProperties;
    }

    /// <summary>Fails with a null reference when the native side gave no record.</summary>
    public UniquePlayerItem(UniquePlayerItemData record) : this(record.id, record.name, record.type, record.amount, record.delta,
        record.imageUrl, record.reportingName, record.displayName, record.displayDescription, record.isGacha, record.content,
        record.properties, record.limit, record.isUnique, record.uniqueId, record.status, record.uniqueProperties)
    { }

    /// <summary>
    /// Gives Select a method to name when the inventory is built, and leaves the field mapping to
    /// the record constructor.
    /// </summary>
    internal static UniquePlayerItem From(UniquePlayerItemData u) => new(u);

    public string? UniqueId { get; set; }
    public int Amount { get; set; }
    public int Delta { get; set; }
    public string? Status { get; set; }
    /// <summary>
    /// The dictionary cannot be replaced, but its entries can be edited when it is not null.
    /// ToRecord hands over the same instance, so edits made after a batch step was added can still
    /// show in that step.
    /// </summary>
    public Dictionary<string, object?>? UniqueProperties { get; }

    /// <summary>The wire record: the game data item's, with this item's own state over it.</summary>
    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a null-reference error here, and catch it by type.")]
    internal UniquePlayerItemData ToRecord()
    {
        // Looked up by Id on each call, so the game data must be loaded and contain the item. The
        // exception leaves before a record exists, so nothing is sent or added to a batch.
        var item = Halvex.Instance.GameData.GetItem(Id)
                   ?? throw new NullReferenceException($"The game data has no item {Id} for the unique item '{UniqueId}'.");
        // Only the five values below come from this object. A name or Properties value that
        // differs from the game data is therefore not carried over.
        var record = new UniquePlayerItemData(item)
        {
            status = Status,
            uniqueId = UniqueId,
            amount = Amount,
            delta = Delta,
            uniqueProperties = UniqueProperties,
        };
        return record;
    }
}

public class Wallet(List<PlayerCurrency> currencies)
{
    /// <summary>
    /// Inside the methods this name means the field, not the constructor parameter, so assigning
    /// another list changes what the lookups search.
    /// </summary>
    public List<PlayerCurrency> currencies = currencies;
    public List<PlayerCurrency> Currencies => currencies;

    public PlayerCurrency? GetCurrency(int currencyId) => currencies.Find(c => c.Id == currencyId);
    /// <summary>
    /// HalvexGameDataHelper.Named decides what counts as the same name; the first match wins.
    /// </summary>
    public PlayerCurrency? GetCurrency(string? currencyName) => currencies.Find(c => HalvexGameDataHelper.Named(c.Name, currencyName));
    /// <summary>
    /// A result of -1 means the wallet has no such currency, while 0 means it is listed with
    /// nothing in it. Check for -1 before doing sums with the result.
    /// </summary>
    public int GetCurrencyBalance(int currencyId) => GetCurrency(currencyId)?.CurrentBalance ?? -1;
    public int GetCurrencyBalance(string? currencyName) => GetCurrency(currencyName)?.CurrentBalance ?? -1;

    /// <summary>
    /// Does not change currentBalance here. The next UpdatePlayerData builds a new Wallet, so read
    /// the result from PlayerDataHelper.Wallet and not from this object.
    /// </summary>
    public void Add(int currencyId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) =>
        Halvex.Instance.AddCurrencyToWallet(currencyId, amount, reason, location, reasonDetails, transactionId);

    public void Subtract(int currencyId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) =>
        Halvex.Instance.SubtractCurrencyFromWallet(currencyId, amount, reason, location, reasonDetails, transactionId);
}

public class Inventory(List<PlayerItem> items, List<UniquePlayerItem> uniqueItems)
{
    /// <summary>
    /// Plain items, held by amount. Unique items are in the other list, and the lookups by item id
    /// or name do not search it.
    /// </summary>
    public List<PlayerItem> items = items;
    public List<UniquePlayerItem> uniqueItems = uniqueItems;
    public List<PlayerItem> Items => items;
    public List<UniquePlayerItem> UniqueItems => uniqueItems;

    /// <summary>
    /// Tests for an entry, not a positive amount: an item listed with amount 0 gives true here and
    /// 0 from GetItemAmount, while a missing one gives false and -1.
    /// </summary>
    public bool InventoryHasItem(int itemId) => GetItem(itemId) is not null;
    public bool InventoryHasItem(string? itemName) => GetItem(itemName) is not null;
    public PlayerItem? GetItem(int itemId) => items.Find(i => i.Id == itemId);
    public PlayerItem? GetItem(string? itemName) => items.Find(i => HalvexGameDataHelper.Named(i.Name, itemName));
    public int GetItemAmount(int itemId) => GetItem(itemId)?.Amount ?? -1;
    public int GetItemAmount(string? itemName) => GetItem(itemName)?.Amount ?? -1;
    public bool InventoryHasUniquePlayerItem(string? uniqueId) => GetUniqueItem(uniqueId) is not null;
    /// <summary>
    /// Returns the cached object, so edits to it are visible in this inventory before they are
    /// sent.
    /// </summary>
    public UniquePlayerItem? GetUniqueItem(string? uniqueId) => uniqueItems.Find(u => u.UniqueId == uniqueId);
    /// <summary>
    /// Builds a new list from the plain items, so changing that list leaves the inventory alone.
    /// </summary>
    public List<PlayerItem> GetGachas() => items.FindAll(i => i.IsGacha);

    public void Add(int itemId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) =>
        Halvex.Instance.AddItemToInventory(itemId, amount, reason, location, reasonDetails, transactionId);

    public void Subtract(int itemId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) =>
        Halvex.Instance.SubtractItemFromInventory(itemId, amount, reason, location, reasonDetails, transactionId);

    /// <summary>
    /// Does not put the new item into uniqueItems; adding it to the inventory is a separate call to
    /// AddUniquePlayerItemToInventory.
    /// </summary>
    public UniquePlayerItem CreateUniquePlayerItem(int itemId, string? uniqueId) => Halvex.Instance.CreateUniquePlayerItem(itemId, uniqueId);

    public void AddUniquePlayerItemToInventory(UniquePlayerItem item, string? reason, string? location, string? reasonDetails, string? transactionId) =>
        Halvex.Instance.AddUniquePlayerItemToInventory(item, reason, location, reasonDetails, transactionId);

    /// <summary>
    /// Set Amount, Status or the unique properties on the item first, then pass it here to send
    /// them.
    /// </summary>
    public void UpdateUniquePlayerItemFromInventory(UniquePlayerItem item, string? reason, string? location, string? reasonDetails, string? transactionId) =>
        Halvex.Instance.UpdateUniquePlayerItemFromInventory(item, reason, location, reasonDetails, transactionId);

    /// <summary>
    /// The item stays in uniqueItems after this call, since this method does not edit the list.
    /// </summary>
    public void RemoveUniquePlayerItemFromInventory(UniquePlayerItem item, string? reason, string? location, string? reasonDetails, string? transactionId) =>
        Halvex.Instance.RemoveUniquePlayerItemFromInventory(item, reason, location, reasonDetails, transactionId);
}
