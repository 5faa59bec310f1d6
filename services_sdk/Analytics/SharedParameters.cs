/*
 * Adds the optional setters that level results and match results have in common, as generic
 * extension methods. The two empty interfaces only mark builders: the constraint on T asks for
 * both BaseTracking and the marker, so the compiler offers each group of methods to its own
 * events. T is inferred from the static type of the receiver, and BaseTracking.With returns that
 * same type, so a chain keeps its specific class. With and AsJson are protected internal, so
 * calling them from here depends on living in the same assembly.
 */
namespace HalvexSDK.Vorrt.Base.Implementations.Tracking;

using static HalvexTracking;

/// <summary>The level result events, "levelComplete" and "levelFailed", which take the same optional parameters.</summary>
public interface ILevelResultTracking;

/// <summary>The match result events, "matchComplete", "matchLost" and "matchTie", which take the same optional parameters.</summary>
public interface IMatchResultTracking;

/// <summary>
/// The optional parameters that several events share, written once. Each returns the builder as its
/// own class, so that calls chain on <c>HalvexTracking.LevelComplete(level).AddScore(score)</c> as on
/// any builder, while every builder still derives from <see cref="BaseTracking"/> alone.
/// </summary>
public static class SharedParameters
{
    /// <summary>
    /// On a variable typed as BaseTracking this does not compile, so call AddCustomParameter, which
    /// returns BaseTracking, after the shared setters.
    /// </summary>
    public static T AddLevelId<T>(this T builder, string? value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "levelId", value);
    public static T AddDifficulty<T>(this T builder, string? value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "difficulty", value);
    /// <summary>
    /// The score is a float, while stars, speed, moves and turns are whole numbers; the value is
    /// boxed with that type.
    /// </summary>
    public static T AddScore<T>(this T builder, float value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "score", value);
    public static T AddStars<T>(this T builder, int value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "stars", value);
    public static T AddSpeed<T>(this T builder, int value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "speed", value);
    public static T AddMoves<T>(this T builder, int value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "moves", value);
    public static T AddTurns<T>(this T builder, int value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "turns", value);
    public static T AddCustomCreated<T>(this T builder, bool value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "customCreated", value);
    public static T AddCreatorId<T>(this T builder, string? value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "creatorId", value);
    /// <summary>
    /// The list is serialised before With runs, so a failure there leaves the key unset.
    /// </summary>
    public static T AddObjectUsed<T>(this T builder, List<LevelCompleteObjectUsed> value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "objectUsed", BaseTracking.AsJson(value));
    public static T AddAchievement<T>(this T builder, string? value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "achievement", value);
    public static T AddAvgCombos<T>(this T builder, float value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "avgCombos", value);
    public static T AddMovesLeft<T>(this T builder, int value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "movesLeft", value);
    /// <summary>
    /// The rating is text for level results, unlike the float that the level download and rate
    /// events store under the same key.
    /// </summary>
    public static T AddRating<T>(this T builder, string? value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "rating", value);
    public static T AddTimeLeft<T>(this T builder, int value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "timeLeft", value);
    public static T AddIteration<T>(this T builder, int value) where T : BaseTracking, ILevelResultTracking => BaseTracking.With(builder, "iteration", value);

    public static T AddMatchId<T>(this T builder, string? value) where T : BaseTracking, IMatchResultTracking => BaseTracking.With(builder, "matchId", value);
    public static T AddItemId<T>(this T builder, string? value) where T : BaseTracking, IMatchResultTracking => BaseTracking.With(builder, "itemId", value);
    /// <summary>
    /// Takes one item type as text; BaseMatchWon, which lacks the marker, has its own method that
    /// takes a list.
    /// </summary>
    public static T AddItemType<T>(this T builder, string? value) where T : BaseTracking, IMatchResultTracking => BaseTracking.With(builder, "itemType", value);
    public static T AddLabel<T>(this T builder, string? value) where T : BaseTracking, IMatchResultTracking => BaseTracking.With(builder, "label", value);
}
