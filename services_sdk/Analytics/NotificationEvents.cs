/*
 * Builds the custom event and four notification events, whose constructors store the id and a
 * fixed type, so callers can go straight to Track. Extra parameters go through AddCustomParameter
 * or AddTransactionId of the base, which refuse a key that is already stored.
 */
namespace HalvexSDK.Vorrt.Base.Implementations.Tracking;

/// <summary>The free-named event and the local notification events.</summary>
public partial class HalvexTracking
{
    /// <summary>Builds an event of a free name.</summary>
    public class BaseCustomEvent : BaseTracking
    {
        /// <summary>
        /// No parameter is stored yet, so the caller is free in the choice of keys; a null name
        /// passes through to Track.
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
            Set("uniqueNotificationId", uniqueNotificationId);
            // The type is fixed, so adding a custom parameter named "type" throws on this builder.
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
            // Stored between the id and the type, so it goes out second of three.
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
}
