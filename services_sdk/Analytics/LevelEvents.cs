/*
 * Builds the events around levels, each as a nested builder over BaseTracking: the constructor
 * passes the fixed event name to the base and stores the required arguments with Set, then the Add
 * methods store optional ones through With, which returns the same builder for chaining. The
 * parameters leave only when Track is called. BaseLevelComplete and BaseLevelFailed declare no Add
 * methods of their own; they carry ILevelResultTracking, which opens the extension methods of
 * SharedParameters to them. A key stored twice throws, so an Add method can be called once per
 * builder.
 */
namespace HalvexSDK.Vorrt.Base.Implementations.Tracking;

/// <summary>The events of levels: starting, finishing, making and rating them.</summary>
public partial class HalvexTracking
{
    /// <summary>Builds the "milestoneAchieved" event.</summary>
    public class BaseMilestoneAchieved : BaseTracking
    {
        public BaseMilestoneAchieved(string? name) : base("milestoneAchieved")
        {
            // A null name is still stored, so the key is present with a null value and cannot be
            // added again.
            Set("name", name);
        }

        /// <summary>
        /// The key is "description", not the method's name, so a custom parameter of that key
        /// clashes with this one.
        /// </summary>
        public BaseMilestoneAchieved AddMilestoneDescription(string? value) => With(this, "description", value);
        public BaseMilestoneAchieved AddScore(float value) => With(this, "score", value);
        public BaseMilestoneAchieved AddLocation(string? value) => With(this, "location", value);
        public BaseMilestoneAchieved AddIteration(int value) => With(this, "iteration", value);
    }

    /// <summary>Builds the "levelStart" event.</summary>
    public class BaseLevelStart : BaseTracking
    {
        public BaseLevelStart(string? level) : base("levelStart")
        {
            Set("level", level);
        }

        public BaseLevelStart AddLevelId(string? value) => With(this, "levelId", value);
        public BaseLevelStart AddDifficulty(string? value) => With(this, "difficulty", value);
        public BaseLevelStart AddCustomCreated(bool value) => With(this, "customCreated", value);
        public BaseLevelStart AddCreatorId(string? value) => With(this, "creatorId", value);
        /// <summary>
        /// The list becomes a JSON array during this call; items put into the list afterwards do
        /// not reach the event.
        /// </summary>
        public BaseLevelStart AddActiveBooster(List<string> value) => With(this, "activeBooster", AsJson(value));
        public BaseLevelStart AddAchievement(string? value) => With(this, "achievement", value);
        public BaseLevelStart AddIteration(int value) => With(this, "iteration", value);
    }

    /// <summary>Builds the "levelComplete" event.</summary>
    public class BaseLevelComplete : BaseTracking, ILevelResultTracking
    {
        /// <summary>
        /// Chaining goes on through SharedParameters: LevelComplete("5").AddStars(3) holds level
        /// "5", then stars 3, and is still a BaseLevelComplete.
        /// </summary>
        public BaseLevelComplete(string? level) : base("levelComplete")
        {
            Set("level", level);
        }
    }

    /// <summary>Builds the "levelFailed" event.</summary>
    public class BaseLevelFailed : BaseTracking, ILevelResultTracking
    {
        /// <summary>
        /// The interface is what lets the shared level methods accept this type; without it
        /// AddScore and the others would not compile here.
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
            // The parameters keep insertion order, so level goes before objectId and both precede
            // whatever the caller chains.
            Set("level", level);
            Set("objectId", objectId);
        }

        public BaseLevelUp AddSkillId(string? value) => With(this, "skillId", value);
        public BaseLevelUp AddSourceId(string? value) => With(this, "sourceId", value);
        public BaseLevelUp AddSourceUniqueId(string? value) => With(this, "sourceUniqueId", value);
        public BaseLevelUp AddObjectUniqueId(string? value) => With(this, "objectUniqueId", value);
        public BaseLevelUp AddObjectUniqueIdType(string? value) => With(this, "objectUniqueIdType", value);
    }

    /// <summary>Builds the "upgrade" event.</summary>
    public class BaseUpgrade : BaseTracking
    {
        public BaseUpgrade(string? upgradeId, string? level) : base("upgrade")
        {
            Set("upgradeId", upgradeId);
            Set("level", level);
        }

        public BaseUpgrade AddReason(string? value) => With(this, "reason", value);
        public BaseUpgrade AddIteration(int value) => With(this, "iteration", value);
        public BaseUpgrade AddAchievement(string? value) => With(this, "achievement", value);
        /// <summary>
        /// The parameter's own key is the word "key"; the argument is its value, unlike
        /// AddCustomParameter, where the caller picks the key.
        /// </summary>
        public BaseUpgrade AddKey(string? value) => With(this, "key", value);
    }

    /// <summary>Builds the "levelCreate" event.</summary>
    public class BaseLevelCreate : BaseTracking
    {
        public BaseLevelCreate(string? levelId, string? level, string? creatorId) : base("levelCreate")
        {
            // All three arguments are strings, so swapped ones compile; the order is levelId,
            // level, creatorId.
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
        /// The rating is a number here, while SharedParameters.AddRating for the level results
        /// takes text under the same key.
        /// </summary>
        public BaseLevelDownload AddRating(float value) => With(this, "rating", value);
    }

    /// <summary>Builds the "levelRate" event.</summary>
    public class BaseLevelRate : BaseTracking
    {
        public BaseLevelRate(string? levelId, string? creatorId) : base("levelRate")
        {
            Set("levelId", levelId);
            Set("creatorId", creatorId);
        }

        public BaseLevelRate AddRating(float value) => With(this, "rating", value);
    }

    /// <summary>Builds the "levelAppeared" event.</summary>
    public class BaseLevelAppeared : BaseTracking
    {
        public BaseLevelAppeared(string? level) : base("levelAppeared")
        {
            Set("level", level);
        }

        public BaseLevelAppeared AddDifficulty(string? value) => With(this, "difficulty", value);
    }

    /// <summary>Builds the "levelDiscarded" event.</summary>
    public class BaseLevelDiscarded : BaseTracking
    {
        public BaseLevelDiscarded(string? level) : base("levelDiscarded")
        {
            Set("level", level);
        }

        public BaseLevelDiscarded AddDifficulty(string? value) => With(this, "difficulty", value);
    }

    /// <summary>Builds the "levelTimeOut" event.</summary>
    public class BaseLevelTimeOut : BaseTracking
    {
        /// <summary>
        /// Starts with no parameters; AddCustomParameter and AddTransactionId are the ways to add
        /// some, and both return BaseTracking.
        /// </summary>
        public BaseLevelTimeOut() : base("levelTimeOut")
        {
        }
    }

    /// <summary>Builds the "playerDies" event.</summary>
    public class BasePlayerDies : BaseTracking
    {
        public BasePlayerDies(string? level) : base("playerDies")
        {
            Set("level", level);
        }
    }

    /// <summary>Builds the "endlessModeStart" event.</summary>
    public class BaseEndlessModeStart : BaseTracking
    {
        public BaseEndlessModeStart() : base("endlessModeStart")
        {
        }
    }

    /// <summary>Builds the "endlessModeEnd" event.</summary>
    public class BaseEndlessModeEnd : BaseTracking
    {
        public BaseEndlessModeEnd(int distance) : base("endlessModeEnd")
        {
            // The distance is stored as given, zero and negative numbers included.
            Set("distance", distance);
        }
    }
}
