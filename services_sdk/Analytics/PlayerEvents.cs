/*
 * Builds the events about items, registration, sharing and friends. Each nested builder gives its
 * event name to the base constructor and stores its required values first; optional ones follow in
 * the order of the chained calls, and Track sends them together. BaseWalletInventoryEvent is the
 * one that nests data: its lists are wrapped in an inner dictionary by Nested before they are
 * stored. In all of them a repeated key throws and the first value stays.
 */
namespace HalvexSDK.Vorrt.Base.Implementations.Tracking;

/// <summary>The events of the player's things and of other players.</summary>
public partial class HalvexTracking
{
    /// <summary>Builds the "equip" event.</summary>
    public class BaseEquip : BaseTracking
    {
        public BaseEquip(string? equippedItem) : base("equip")
        {
            Set("equippedItem", equippedItem);
        }

        public BaseEquip AddEquippedTo(string? value) => With(this, "equippedTo", value);
        /// <summary>
        /// Equipping and unequipping share this one event; both ends can be set on one builder, as
        /// their keys differ.
        /// </summary>
        public BaseEquip AddUnequippedFrom(string? value) => With(this, "unequippedFrom", value);
    }

    /// <summary>Builds the "updatePlayerData" event.</summary>
    public class BaseWalletInventoryEvent : BaseTracking
    {
        /// <summary>
        /// The event name differs from the class name, so look for "updatePlayerData" when tracing
        /// what is sent.
        /// </summary>
        public BaseWalletInventoryEvent(string? reason, string? location) : base("updatePlayerData")
        {
            Set("reason", reason);
            Set("location", location);
            // Set here and not left to the caller: adding "trackingOnly" again throws.
            Set("trackingOnly", true);
        }

        /// <summary>
        /// Two currencies give a wallet of { currencies: [two entries], offset: 0 }; the list is
        /// serialised now, so later changes to it are not sent.
        /// </summary>
        public BaseWalletInventoryEvent AddWallet(List<TrackingCurrency> currencyList) => With(this, "wallet", Nested("currencies", currencyList));
        public BaseWalletInventoryEvent AddInventory(List<TrackingItem> itemsList) => With(this, "inventory", Nested("items", itemsList));
        public BaseWalletInventoryEvent AddReasonDetails(string? value) => With(this, "reasonDetails", value);
        /// <summary>
        /// Hides the base method only to return this type, so AddTransactionId can stand anywhere
        /// in a chain; called through a BaseTracking variable, the base version stores the same
        /// key.
        /// </summary>
        public new BaseWalletInventoryEvent AddTransactionId(string? transactionId) => With(this, "transactionId", transactionId);
    }

    /// <summary>Builds the "itemCrafted" event.</summary>
    public class BaseItemCrafted : BaseTracking
    {
        public BaseItemCrafted(string? itemId) : base("itemCrafted")
        {
            Set("itemId", itemId);
        }

        public BaseItemCrafted AddItemType(string? value) => With(this, "itemType", value);
    }

    /// <summary>Builds the "itemCreated" event.</summary>
    public class BaseItemCreated : BaseTracking
    {
        public BaseItemCreated(string? itemId) : base("itemCreated")
        {
            Set("itemId", itemId);
        }

        public BaseItemCreated AddItemType(string? value) => With(this, "itemType", value);
    }

    /// <summary>Builds the "itemUpdated" event.</summary>
    public class BaseItemUpdated : BaseTracking
    {
        public BaseItemUpdated(string? content, string? itemId) : base("itemUpdated")
        {
            // Content is stored before itemId, the same order as the constructor's arguments.
            Set("content", content);
            Set("itemId", itemId);
        }

        public BaseItemUpdated AddItemType(string? value) => With(this, "itemType", value);
    }

    /// <summary>Builds the "deckUpdated" event.</summary>
    public class BaseDeckUpdated : BaseTracking
    {
        public BaseDeckUpdated(string? content, string? itemId) : base("deckUpdated")
        {
            Set("content", content);
            Set("itemId", itemId);
        }

        public BaseDeckUpdated AddItemType(string? value) => With(this, "itemType", value);
        public BaseDeckUpdated AddLabel(string? value) => With(this, "label", value);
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

        public BaseShare AddReason(string? value) => With(this, "reason", value);
        public BaseShare AddLocation(string? value) => With(this, "location", value);
    }

    /// <summary>Builds the "invite" event.</summary>
    public class BaseInvite : BaseTracking
    {
        public BaseInvite(string? platform) : base("invite")
        {
            Set("platform", platform);
        }

        public BaseInvite AddLocation(string? value) => With(this, "location", value);
    }

    /// <summary>Builds the "sendGift" event.</summary>
    public class BaseSendGift : BaseTracking
    {
        public BaseSendGift(string? platform) : base("sendGift")
        {
            Set("platform", platform);
        }

        public BaseSendGift AddLocation(string? value) => With(this, "location", value);
    }

    /// <summary>Builds the "friendAdded" event.</summary>
    public class BaseFriendAdded : BaseTracking
    {
        public BaseFriendAdded(string? friend) : base("friendAdded")
        {
            Set("friend", friend);
        }

        /// <summary>
        /// Platform is optional here and uses the key that the register, share, invite and sendGift
        /// events fill in their constructors.
        /// </summary>
        public BaseFriendAdded AddPlatform(string? value) => With(this, "platform", value);
    }
}
