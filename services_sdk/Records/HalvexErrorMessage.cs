namespace HalvexSDK.Vorrt.Base.SDK;

/// <summary>The error record that the SDK's failure events carry, and the catalogue of its codes.</summary>
public class HalvexErrorMessage
{
    public const string TooFrequentPrefix = "Operation triggered to frequently. Please reduce the amount of calls done for this operation: ";

    public int id;
    public string? name;
    public string? message;
    public HalvexErrorContext? errorContext;

    public HalvexErrorMessage() { }

    public HalvexErrorMessage(int id, string? name, string? message)
    {
        this.id = id;
        this.name = name;
        this.message = message;
    }

    public static readonly HalvexErrorMessage LoadFailed = new(1, "LoadFailed", "Data container is empty!");
    public static readonly HalvexErrorMessage ItemNotFound = new(2, "ItemNotFound", "Item does not exist!");
    public static readonly HalvexErrorMessage CurrencyNotFound = new(3, "CurrencyNotFound", "Currency does not exist!");
    public static readonly HalvexErrorMessage BundleNotFound = new(4, "BundleNotFound", "Bundle does not exist!");
    public static readonly HalvexErrorMessage WalletNotFound = new(5, "WalletNotFound", "No wallet data stored!");
    public static readonly HalvexErrorMessage InventoryNotFound = new(6, "InventoryNotFound", "No inventory data stored!");
    public static readonly HalvexErrorMessage NotEnoughCurrency = new(7, "NotEnoughCurrency", "Not enough balance for currency!");
    public static readonly HalvexErrorMessage ItemAmountToLow = new(8, "ItemAmountToLow", "Could not remove item as amount is too low!");
    public static readonly HalvexErrorMessage CurrencyOperation = new(9, "CurrencyOperation", "Error updating wallet!");
    public static readonly HalvexErrorMessage ItemOperation = new(10, "ItemOperation", "Error updating item to player inventory!");
    public static readonly HalvexErrorMessage BundleOperation = new(11, "BundleOperation", "Error adding bundle to player inventory!");
    public static readonly HalvexErrorMessage PublicGameStateOperation = new(12, "UserIdMissing", "Error adding public game state data! A custom user id must be set in order to save public game state data");
    public static readonly HalvexErrorMessage GameStateOtherUsersServerError = new(13, "OtherUsersGameStateError", "Error when loading provided user id's game states from the server");
    public static readonly HalvexErrorMessage DailyBonusServerError = new(14, "DailyBonusServerError", "Error processing the reward from daily bonus");
    public static readonly HalvexErrorMessage DailyBonusLoadError = new(15, "DailyBonusLoadError", "Error loading the daily bonus page");
    public static readonly HalvexErrorMessage SplashScreenLoadError = new(16, "SplashScreenLoadError", "Error loading the splash screen");
    public static readonly HalvexErrorMessage ImageLoadFailedError = new(17, "ImageLoadFailedError", "Error loading image");
    public static readonly HalvexErrorMessage RewardServerError = new(18, "RewardServerError", "");
    public static readonly HalvexErrorMessage ConfigServerError = new(19, "ConfigServerError", "Error retrieving config");
    public static readonly HalvexErrorMessage GameDataServerError = new(20, "GameDataServerError", "Error retrieving game data");
    public static readonly HalvexErrorMessage GameStateServerError = new(21, "GameStateServerError", "Error communicating with the server for game state");
    public static readonly HalvexErrorMessage PlayerDataServerError = new(23, "PlayerDataServerError", "Error retrieving player data from the server");
    public static readonly HalvexErrorMessage ServerTimeRequestError = new(24, "ServerTimeRequestError", "Error retrieving server time");
    public static readonly HalvexErrorMessage GachaNotFound = new(29, "GachaNotFound", "Gacha does not exist!");
    public static readonly HalvexErrorMessage GachaOperation = new(30, "GachaOperation", "Error opening gacha!");
    public static readonly HalvexErrorMessage NotEnoughGachaBoxes = new(31, "NotEnoughGachaBoxes", "Not enough gacha boxes in the inventory!");
    public static readonly HalvexErrorMessage InvalidHalvexTokenError = new(32, "InvalidTrovTokenError", "Trov Token is invalid! Please login again!");
    public static readonly HalvexErrorMessage RequiresLoginError = new(33, "RequriesLoginError", "Event requires user login!");
    public static readonly HalvexErrorMessage InvalidSocialTokenError = new(34, "InvalidSocialTokenError", "The provided social token could not be verified with the backend");
    public static readonly HalvexErrorMessage UserAlreadyLinkedError = new(35, "UserAlreadyLinkedError", "User already has a social provider account");
    public static readonly HalvexErrorMessage SocialIdAlreadyLinkedError = new(36, "SocialIdAlreadyLinkedError", "The social id is already linked to another user!");
    public static readonly HalvexErrorMessage SocialLoginServerError = new(37, "SocialLoginServerError", "Error communicating with the server!");
    public static readonly HalvexErrorMessage UserDataServerError = new(38, "UserDataServerError", "Error retrieving user data from server (gameState and playerData)!");
    public static readonly HalvexErrorMessage ConfigResetError = new(39, "ConfigResetError", "Error while resetting game config. This may be caused by loss of internet connection.");
    public static readonly HalvexErrorMessage GameDataResetError = new(40, "GameDataResetError", "Error while resetting game data. This may be caused by loss of internet connection.");
    public static readonly HalvexErrorMessage UserDataResetError = new(41, "UserDataResetError", "Error while resetting user data. This may be caused by loss of internet connection.");
    public static readonly HalvexErrorMessage TieredEventShowProgressError = new(42, "TieredEventShowProgressError", "Unable to show tiered event progress.");
    public static readonly HalvexErrorMessage TieredEventUpdateProgressError = new(43, "TieredEventUpdateProgressError", "Unable to update the tiered event progress.");
    public static readonly HalvexErrorMessage TieredEventClaimTierError = new(44, "TieredEventClaimTierError", "Unable to claim the tier reward.");
    public static readonly HalvexErrorMessage UniqueItemAdd = new(45, "UniqueItemAdd", "Unable to add unique item to inventory because an item with the same unique id is present. Use Update or Remove methods first before trying again.");
    public static readonly HalvexErrorMessage MissionConfigurationServerError = new(46, "MissionConfigurationServerError", "Error retrieving mission configuration.");
    public static readonly HalvexErrorMessage ContainerOperation = new(47, "ContainerOperation", "Error updating container progress information!");
    public static readonly HalvexErrorMessage MissionOperation = new(48, "MissionOperation", "Error updating mission progress information.");
    public static readonly HalvexErrorMessage TransactionOperation = new(49, "TransactionOperation", "Error performing transaction.");
    public static readonly HalvexErrorMessage OperationTooFrequent = new(100, "OperationTooFrequent", "Operation triggered to frequently. Please reduce the amount of calls done for this operation: ");

    /// <summary>Names the operation in the message, which must not be null; changes this record.</summary>
    public HalvexErrorMessage SetOperationError(string operation)
    {
        if (message is not null) message = TooFrequentPrefix + operation;
        return this;
    }

    public HalvexErrorMessage SetErrorContext(HalvexErrorContext? context)
    {
        if (context is not null) errorContext = context;
        return this;
    }

    public string ToJson() => JsonHelper.getJSONFromObject(this);

    /// <summary>Every catalogue entry, in code order.</summary>
    public static IReadOnlyList<HalvexErrorMessage> Catalogue { get; } =
        typeof(HalvexErrorMessage).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(f => f.FieldType == typeof(HalvexErrorMessage)).Select(f => (HalvexErrorMessage)f.GetValue(null)!)
            .OrderBy(e => e.id).ToArray();

    public class HalvexErrorContext
    {
        public string? methodCalled;
        public string? reason;
        public Dictionary<string, object?>? data;
    }
}
