/*
 * Holds the fixed list that OfflineGameServices checks reports against and fills its screens from.
 * An achievement report whose Id is not listed here is answered with false. Progress is stored
 * under "progress/" plus the Id, such as progress/jestreel_git_gud, so a renamed Id reads as a new
 * achievement without progress, while titles and clues are only shown and can be reworded freely.
 * The order of the entries is the order of the rows on the achievements screen, and two entries
 * sharing an Id would show the same progress.
 */
namespace Jestreel.Offline;

/// <summary>One achievement as the game-services console lists it: its title, and a clue to how it is earned.</summary>
public sealed record AchievementEntry(string Id, string Title, string Clue);

/// <summary>What the local game services know: the game's achievements and its one leaderboard.</summary>
public static class GameServicesCatalogue
{
    /// <summary>
    /// ReportScore refuses any other id, and the best score is stored under "best/" plus this one.
    /// Changing it therefore leaves a saved best unread and turns away callers that still send the
    /// old id. With a best of 500, a report of 400 is answered with true but not stored.
    /// </summary>
    public const string LeaderboardId = "jestreel_total_score";
    /// <summary>
    /// Becomes the heading of the leaderboard screen and is part of no stored key, so changing it
    /// leaves the saved score in place.
    /// </summary>
    public const string LeaderboardTitle = "Total score";

    // The clues hint at the joke without telling the move; the ones for whole-game feats say what to do.
    public static IReadOnlyList<AchievementEntry> Achievements { get; } =
    [
        new("jestreel_first_time", "Opening Night", "Every reel starts with a lunch worth stealing."),
        new("jestreel_great_game", "Best in Show", "Some prizes are carried in on a plinth."),
        new("jestreel_game_completed_not", "Hung Jury", "The judges can't stand a crooked frame."),
        new("jestreel_me_goose_ta", "Goose Chase", "Five geese are hiding behind things. Honk if you find them."),
        new("jestreel_no_secrets_left", "The Whole Reel", "Win every level there is. Yes, that one too."),
        new("jestreel_jr_loser", "Practice Makes Pratfalls", "Lose one level ten times over. Persistence!"),
        new("jestreel_mr_loser", "Flop of the Bill", "Find a way to lose every single level."),
        new("jestreel_kwq_guru", "Straight Through", "Win the levels one after another, in order, without a slip."),
        new("jestreel_mini_games_master", "Fairground Regular", "Have a go at every game between the reels."),
        new("jestreel_beach_lasagna", "Sand Wedge", "A walrus can't guard what he can't see or hear."),
        new("jestreel_gamer_gurl", "Belle of the Afterlife", "Even the Reaper has a type."),
        new("jestreel_too_much_soda", "Blow-Out", "Shake well. Stand well back from the cake."),
        new("jestreel_playing_with_toys", "Squeak to Me", "Something in the cupboard loves a squeaky toy. Really loves it."),
        new("jestreel_lemme_smash", "Floored", "Bigger hammers make bigger holes."),
        new("jestreel_git_gud", "Dig Where You Stand", "The treasure is wherever the X says it is."),
        new("jestreel_bottle_challenge", "Rolling Strike", "Glue holds bottles, not piers."),
        new("jestreel_gold_digger", "Gilt Trip", "Stand very still and look expensive."),
        new("jestreel_shine_bright", "Standing Ovation", "Turn the spotlight on the real voice."),
        new("jestreel_chop_chopnt", "Knuckle Sandwich", "Board breaking is harder than it looks. Much harder."),
        new("jestreel_slowest_hands", "Late for Noon", "Ring in noon yourself, and see how quick you aren't."),
        new("jestreel_see_you_later", "Meter Maid", "Bolt rolls wherever his heart leads."),
        new("jestreel_i_dont_feel_so_good", "Seasick Magic", "Not every wand makes rabbits."),
        new("jestreel_get_velkared", "Say Fangs", "A frown is a smile hanging the other way."),
        new("jestreel_have_some_loops", "Big Breakfast", "The last loop is bigger than it looks. Or it will be."),
        new("jestreel_in_yo_face", "Custard Critic", "Pies go both ways."),
        new("jestreel_whats_vostri", "Phone Home", "A spin in the office chair can go a long way."),
        new("jestreel_for_ducks_sake", "The Tall Gentleman", "Three ducks, one coat. Nobody will notice."),
    ];
}
